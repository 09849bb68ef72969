namespace Template.ObservableProperties;

/// <summary>Binds a property to the game.</summary>
public interface IPropertyActions
{
    IProperty Property { get; }

    /// <summary>Sets the property to what the game has.</summary>
    void Init();

    /// <summary>Writes the property's value into the game, once.</summary>
    void TriggerListener();

    /// <summary>From now on every value that is set is written into the game.</summary>
    void Subscribe();

    void Unsubscribe();
}
