namespace Shooter;

/// <summary>The data that a first-person view of an item runs on.</summary>
public interface IHandHeldData;
