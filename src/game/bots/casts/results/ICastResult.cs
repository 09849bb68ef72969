namespace Template.CharacterFight;

/// <summary>How a cast ended. The interfaces of a result tell which kinds of cast may deliver it.</summary>
public interface ICastResult;
