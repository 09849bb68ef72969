namespace Template.Tools;

/// <summary>Hides its object unless the developers' controls are switched on.</summary>
public sealed class UIAdminControl : Component
{
    /// <summary>Read by each such object when it is created.</summary>
    public static new bool Enabled
    {
        get => GameHost.Current.Local<Switch>().IsOn;
        set => GameHost.Current.Local<Switch>().IsOn = value;
    }

    protected override void OnCreated() => SceneObject.SetActive(Enabled);

    private sealed class Switch
    {
        public bool IsOn { get; set; }
    }
}
