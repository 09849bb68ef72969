namespace Template.UIBubbles;

/// <summary>One showing of a <see cref="UIBubble"/>.</summary>
public sealed class BubbleSettings(IBubbleTarget target)
{
    public BubbleSettings(Vector2 position) : this(new CoordinateBubbleTarget(position))
    {
    }

    public IBubbleTarget target { get; set; } = target;

    /// <summary>In canvas units.</summary>
    public Vector2 offset { get; set; }

    public string text { get; set; } = "";

    /// <summary>From the target to the bubble, along one axis; zero means up. A bubble that turns writes it back.</summary>
    public Vector2 direction { get; set; }

    /// <summary>With 0, as wide as the text wants.</summary>
    public float width { get; set; }

    /// <summary>With 0, the bubble's own.</summary>
    public float minHeight { get; set; }

    public float elementSpacing { get; set; } = 20;
    public Action? onHide { get; set; }

    /// <summary>Until this has passed, releasing the pointer does not hide the bubble.</summary>
    public float minShowTimeSec { get; set; }

    /// <summary>Always in scaled time.</summary>
    public float? maxShowTimeSec { get; set; }

    /// <summary>The clock of <see cref="minShowTimeSec"/>.</summary>
    public bool useUnscaledTime { get; set; } = true;

    /// <summary>Hides the bubble, in place of the pointer's release.</summary>
    public Func<bool>? showUntilCondition { get; set; }
}
