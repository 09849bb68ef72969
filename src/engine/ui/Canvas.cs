namespace Talmora.Engine.UI;

/// <summary>
/// Shows the graphics beneath it. A root canvas covers the screen and is at least <see cref="ReferenceSize"/> units large,
/// whatever the window's shape; a nested one can hide its branch or give it a sorting order of its own.
/// </summary>
public sealed class Canvas : RectComponent
{
    private int? _sortingOrder;

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Makes a root canvas stand in the world, with the pose and size it is given. Pointers pass through it.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>A nested canvas is drawn by its own <see cref="SortingOrder"/>, not in its place, and escapes clipping.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Higher is in front; among equals, the one enabled later. Until it is set, that of the canvas above.</summary>
    public int SortingOrder
    {
        get => _sortingOrder ?? ParentCanvas?.SortingOrder ?? 0;
        set => _sortingOrder = value;
    }

    public Canvas Root => ParentCanvas?.Root ?? this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.IsInWorld ? 1 : ScreenScale;

    internal bool SortsItself => OverrideSorting || ParentCanvas is null;

    private Canvas? ParentCanvas => SceneObject?.Parent?.GetInParents<Canvas>(includeInactive: true);

    private static float ScreenScale =>
        MathF.Min(Display.Current.Size.X / ReferenceSize.X, Display.Current.Size.Y / ReferenceSize.Y);

    internal void CoverScreen()
    {
        if (IsInWorld || ParentCanvas is not null || ScreenScale <= 0)
            return;

        var screen = new Rect(Vector2.Zero, Display.Current.Size);
        RectTransform.Size = screen.Size / ScreenScale;
        Transform.LocalScale = new Vector3(ScreenScale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Transform.SetPose(screen.PointAt(RectTransform.Pivot).WithZ(), Quaternion.Identity);
    }

    protected override void OnEnabled()
    {
        GameHost.Current.Canvases.Enabled.Add(this);
        CoverScreen();
    }

    protected override void OnDisabled() => GameHost.Current.Canvases.Enabled.Remove(this);
}
