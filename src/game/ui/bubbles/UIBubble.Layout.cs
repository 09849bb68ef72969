using Talmora.Engine.UI;

namespace Template.UIBubbles;

public sealed partial class UIBubble
{
    /// <summary>How far a tail reaches under the body.</summary>
    private const float TailOverlap = 5;
    private const float NegligibleOverflow = 0.00001f;

    [Authored] internal RectTransform _displayArea = null!;
    /// <summary>The body; the three layout components are its own.</summary>
    [Authored] internal RectTransform layoutRect = null!;
    [Authored] internal LineLayout layoutGroup = null!;
    [Authored] internal SizeFitter contentSizeFitter = null!;
    [Authored] internal LayoutElement layoutElement = null!;
    /// <summary>Unturned, the wide tail points up and the thin one left. Each has its pivot at its tip.</summary>
    [Authored] internal Image tailWide = null!, tailThin = null!;

    private bool isRebuild;
    private bool _hasTurned;
    private float? defaultMinHeight;

    /// <summary>Along one axis: the opposite direction if the body sticks out on the side it lies on, else 0.</summary>
    private static float Turned(float direction, float overflow) =>
        overflow != 0 && (overflow > 0) == (direction >= 0) ? -direction : 0;

    private static float Overflow(Rect body, Rect area, Axis axis) =>
        (body.Max - area.Max).Along(axis) is > 0 and var beyond ? beyond : MathF.Min(0, (body.Min - area.Min).Along(axis));

    private void Rebuild(BubbleSettings settings)
    {
        Transform.Position = settings.target.BubbleTargetPosition.WithZ();
        Transform.LocalPosition += settings.offset.WithZ();
        if (settings.direction == Vector2.Zero)
            settings.direction = Vector2.UnitY;
        SetDirection(settings.direction);
        SetWidth(settings.width);
        SetMinHeight(settings.minHeight);
        layoutGroup.Spacing = settings.elementSpacing;
        isRebuild = true;
    }

    private void SetDirection(Vector2 direction)
    {
        var isSideways = direction.X != 0;
        tailThin.SceneObject.SetActive(isSideways);
        tailWide.SceneObject.SetActive(!isSideways);
        var (side, children, tail, turn) = direction switch
        {
            { Y: > 0 } => (Vector2.UnitY, Alignment.LowerCenter, tailWide, 180),
            { X: > 0 } => (Vector2.UnitX, Alignment.MiddleRight, tailThin, 0),
            { X: < 0 } => (-Vector2.UnitX, Alignment.MiddleLeft, tailThin, 180),
            _ => (-Vector2.UnitY, Alignment.UpperCenter, tailWide, 0),
        };
        var tailLength = isSideways ? tailThin.RectTransform.Size.X : tailWide.RectTransform.Size.Y;
        layoutRect.Pivot = (Vector2.One - side) / 2;
        layoutRect.LocalPosition = (side * (tailLength - TailOverlap)).WithZ();
        layoutGroup.ChildAlignment = children;
        tail.Transform.LocalEuler = new Vector3(0, 0, turn);
    }

    private void SetWidth(float width)
    {
        contentSizeFitter.Horizontal = width == 0 ? FitMode.PreferredSize : FitMode.Unconstrained;
        if (width != 0)
            layoutRect.SetSize(Axis.Horizontal, width);
    }

    private void SetMinHeight(float minHeight)
    {
        defaultMinHeight ??= layoutElement.MinHeight ?? 0;
        layoutElement.MinHeight = Maths.Approximately(minHeight, 0) ? defaultMinHeight : minHeight;
    }

    /// <summary>Turns to the other side of the target, but only once: a body too large for both would flip for ever.</summary>
    private void FitIntoDisplayArea(BubbleSettings settings)
    {
        isRebuild = false;
        layoutRect.RebuildLayout();
        var (body, area) = (layoutRect.BoundsIn(_displayArea), _displayArea.Rect);
        var overflow = new Vector2(Overflow(body, area, Axis.Horizontal), Overflow(body, area, Axis.Vertical));
        if (overflow.Length() < NegligibleOverflow)
            return;

        var turned = new Vector2(Turned(settings.direction.X, overflow.X), Turned(settings.direction.Y, overflow.Y));
        if (_hasTurned || turned == Vector2.Zero)
        {
            layoutRect.LocalPosition -= overflow.WithZ();
            return;
        }

        (settings.direction, _hasTurned) = (turned, true);
        Rebuild(settings);
    }
}
