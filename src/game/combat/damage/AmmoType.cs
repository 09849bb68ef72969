namespace Korvane.Battle.Common;

/// <summary>Spelt as in the item sheets.</summary>
public enum AmmoType
{
    none,
    bolt,
    nail,
    pistol_bullet,
    rifle_bullet,
    shotgun_shell,
}
