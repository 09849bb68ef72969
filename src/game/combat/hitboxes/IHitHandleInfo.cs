namespace Template.Hitboxes;

/// <summary>One handler's answer to a hit.</summary>
public interface IHitHandleInfo;
