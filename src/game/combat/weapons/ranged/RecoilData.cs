namespace Shooter;

/// <summary>One tuning of a gun's kick: from the hip, or aimed.</summary>
public sealed class RecoilData : DataAsset
{
    /// <summary>Camera kick per shot, in degrees: x is added as it is, y and z bound a kick of either sign.</summary>
    [Authored] internal Vector3 camRecoil;
    /// <summary>How fast the camera follows its target, per second.</summary>
    [Authored] internal float camSnappiness = 6;
    /// <summary>How fast the camera's target returns to rest, per second.</summary>
    [Authored] internal float camReturnSpeed = 2;
    /// <summary>Bounds of the weapon's shift per shot, in metres, for each axis.</summary>
    [Authored] internal Vector3 minKick, maxKick;
    /// <summary>Weapon turn per shot, in degrees, read as <see cref="camRecoil"/> is.</summary>
    [Authored] internal Vector3 recoil;
    /// <summary>How fast the weapon follows its target, per second.</summary>
    [Authored] internal float snappiness = 6;
    /// <summary>How fast the weapon's target returns to rest, per second.</summary>
    [Authored] internal float returnSpeed = 2;
    /// <summary>In seconds.</summary>
    [Authored] internal float kickDuration = 0.2f;
    /// <summary>Offsets added over the kick's progress.</summary>
    [Authored] internal Curves positionCurves = Curves.Flat, rotationCurves = Curves.Flat;
}
