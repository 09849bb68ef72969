namespace Template.FightTargets;

internal static class TargetDistance
{
    /// <summary>In the flat form only x and y count.</summary>
    public static float Between(Transform owner, IFightTarget target, bool flat)
    {
        var offset = target.Transform.Position - owner.Position;
        if (flat)
            offset.Z = 0;
        return offset.Length();
    }
}
