namespace Talmora.Engine.UI;

/// <summary>
/// The picture in the content file "art/NAME.svg". The root's <c>width</c> and <c>height</c> (or <c>viewBox</c>) give its
/// natural size, and <c>data-border="all"</c> or <c>"left top right bottom"</c> the border that slicing keeps unstretched.
/// </summary>
public sealed record Sprite(string Name)
{
    public string Path => $"art/{Name}.svg";

    public bool Exists => Shape.Exists;

    /// <summary>In canvas units; zero when there is no such file.</summary>
    public Vector2 Size => Shape.Size;

    public Insets Border => Shape.Border;

    private SpriteShape Shape => GameHost.Current.Local<SpriteShapes>().Of(this);

    public override string ToString() => Name;
}
