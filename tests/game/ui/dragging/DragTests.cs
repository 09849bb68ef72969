/*
 * Checks dragging on a canvas with simulated mouse moves: dropping content into slots, the dead
 * zone, aiming a drag at targets, and the preview line of a drag. Slot and Content build the
 * pieces, and Content writes its begin, drag and end events to _heard, which the tests compare as
 * an ordered record. Coordinates are mostly chosen so that a piece's centre is the point pressed,
 * which makes its resting position easy to tell from the place where it was released.
 */
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.Tests.Engine.UI;
using Template.DragSlots;
using Template.UILineRenderers;

namespace Talmora.Tests.UI;

public sealed class DragTests : CanvasFixture
{
    /// <summary>
    /// Builds a line whose stroke is no hit target, so a line drawn under the pointer does not
    /// catch the mouse in place of the piece being dragged.
    /// </summary>
    private static readonly Blueprint<UILineRenderer> Line = new(() =>
    {
        var root = RectTransform.Create("Line");
        var stroke = root.AddRect("Stroke").SceneObject.Add(new Image { IsHitTarget = false });
        return root.SceneObject.Add(new UILineRenderer { _line = stroke });
    });

    private readonly List<string> _heard = [];

    /// <summary>
    /// The slots are centred at 50, 250 and 450; the dragged content starts in the first and the
    /// other in the second. A drop at 250 swaps the two, one at 450 moves the content into the
    /// empty slot, and one at 900 meets no slot, so both stay where they began.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 1)]
    [InlineData(250, 1, 0)]
    [InlineData(450, 2, 1)]
    [InlineData(900, 0, 1)]
    public void A_drop_swaps_or_moves_and_anywhere_else_the_content_snaps_back(float dropAt, int slotOfDragged, int slotOfOther)
    {
        RectTransform[] slots = [Slot(50), Slot(250), Slot(450)];
        var (dragged, other) = (Content(slots[0]), Content(slots[1]));
        var holders = Array.ConvertAll(slots, slot => slot.SceneObject.Add<DragContentHolder>());
        Screen.SceneObject.Add<DragSlotsExample>();

        Press(50, 50);
        MoveMouse(70, 300);
        MoveMouse(dropAt, 60);
        Near.Equal(new Vector3(dropAt, 60, 0), dragged.Transform.Position);
        // The dragged content must be the last thing drawn, so above everything else, and be seen
        // through at 0.7 alpha.
        Assert.Equal(0.7f, Drawn()[^1].Color.A);
        Release();

        foreach (var (content, slot) in new[] { (dragged, slotOfDragged), (other, slotOfOther) })
        {
            // Holder and content must name each other; checking both directions catches a move
            // that updates just one side.
            Assert.Equal((holders[slot], content), (content.ContentHolder, holders[slot].Content));
            Near.Equal(slots[slot].Position, content.Transform.Position);
            // At rest the content must be found under the pointer again, or it could not be picked
            // up a second time.
            Assert.Same(content.SceneObject, Game.Host.Canvases.HitAt(slots[slot].Position.XY));
        }

        Assert.Equal(2, holders.Count(holder => holder.Content is not null));
        // A drop on a slot logs one message starting with "Drop"; a snap back logs none.
        Assert.Equal(slotOfDragged == 0 ? 0 : 1, Game.Logged.Count(entry => entry.Message.StartsWith("Drop")));
        Assert.Equal(["begin", "drag", "drag", "end"], _heard);
    }

    /// <summary>
    /// The display is twice the reference size, so two pixels make one canvas unit. A move of 200
    /// pixels is 100 units and still inside the dead zone; 202 pixels is 101 units and starts the
    /// drag. The release raises "end" in both cases, even with no "begin" before it.
    /// </summary>
    [Theory]
    [InlineData(200, "end")]
    [InlineData(202, "begin drag end")]
    public void The_dead_zone_is_measured_in_canvas_units(float pixels, string events)
    {
        Game.Host.Display.Size = Canvas.ReferenceSize * 2;
        var content = Content(Box(0, 0, 100, 100));
        content._useDeadZone = true;

        Press(100, 100);
        MoveMouse(100 + pixels, 100);
        Release();

        Assert.Equal(events, string.Join(' ', _heard));
        // Whether or not a drag began, the content must end with its normal sorting and full
        // alpha.
        Assert.Equal((0, false, 1), (content._canvas!.SortingOrder, content._canvas.OverrideSorting, content._canvasGroup!.Alpha));
    }

    /// <summary>
    /// The content stays at 900, where it was released, when the handler reports success and
    /// keeping the position is switched on. If either is missing, it returns to 500.
    /// </summary>
    [Theory]
    [InlineData(true, true, 900)]
    [InlineData(true, false, 500)]
    [InlineData(false, true, 500)]
    public void Aiming_highlights_the_target_nearest_the_line_and_asks_on_release(bool succeeds, bool keepsPosition, float restsAt)
    {
        var camera = Game.Spawn(new Camera());
        Target At(float x, float y) => Game.Spawn(new Target(), camera.ScreenToWorld(new Vector3(x, y, 10)));
        // Distance is taken to the whole line through the content and the pointer, on both sides.
        // Dragging up gives the line x = 500, with one target 10 away and the other 400. Dragging
        // right to 900 gives y = 500, and the target on the left, 40 away, wins over the one 400
        // away.
        var (above, behind) = (At(510, 900), At(100, 540));
        var content = Content(Box(450, 450, 100, 100));
        var aiming = content.SceneObject.Add(
            new UIDragVectorAiming { _dragContent = content, KeepPositionOnSuccessfulInteraction = keepsPosition });
        var debug = Box(0, 0, 0, 0).SceneObject.Add(
            new UIDragVectorAiming_Debug { _dragContent = content, _uiVectorAiming = aiming, _lineRendererBlueprint = Line });
        List<Transform?> aimedAt = [];
        aiming.CurrentTargetChanged += (_, target) => aimedAt.Add(target);
        aiming.Set([above.Transform, behind.Transform], (_, target) => succeeds && target == behind.Transform);

        Press(500, 500);
        MoveMouse(500, 600);
        MoveMouse(500, 700);
        Assert.Equal((true, false, 3), (above.IsLit, behind.IsLit, debug.Transform.ChildCount));
        MoveMouse(900, 500);
        Assert.Equal((false, true), (above.IsLit, behind.IsLit));
        Release();

        // Two moves towards the upper target are told as one change, and the release tells a last
        // change to null.
        Assert.Equal([above.Transform, behind.Transform, null], aimedAt);
        Assert.Equal((false, restsAt, 0), (behind.IsLit, content.Transform.Position.X, debug.Transform.ChildCount));
    }

    /// <summary>
    /// With no aiming part attached, ResetPositionOnRelease alone decides: true brings the content
    /// back to 500, false leaves it at 800.
    /// </summary>
    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 800)]
    public void Without_a_handler_a_released_content_snaps_back_unless_told_to_stay(bool resets, float restsAt)
    {
        var content = Content(Box(450, 450, 100, 100));
        content.ResetPositionOnRelease = resets;

        Press(500, 500);
        MoveMouse(800, 500);
        Release();

        Assert.Equal(restsAt, content.Transform.Position.X);
    }

    [Fact]
    public void Every_change_of_the_possible_targets_is_told_even_for_a_target_that_was_not_there()
    {
        var aiming = Box(0, 0, 0, 0).SceneObject.Add(new UIDragVectorAiming { _dragContent = Content(Box(0, 0, 100, 100)) });
        var (a, b, c, d) = (Named("a"), Named("b"), Named("c"), Named("d"));
        aiming.NewPossibleTargetEvent += target => _heard.Add("+" + target.Name);
        aiming.RemovedPossibleTargetEvent += target => _heard.Add("-" + target.Name);

        aiming.Set([a, b, a], null);
        aiming.AddPossibleTarget(c);
        aiming.AddPossibleTarget(a);
        // This target was never added, so the list stays as it is, yet the removal is still told
        // as "-d".
        aiming.RemovePossibleTarget(d);
        // Duplicates are kept, and removing a single target takes out its first entry: a b a c a
        // becomes b a c a.
        aiming.RemovePossibleTarget(a);
        Assert.Equal([b, a, c, a], aiming.PossibleTargets);
        // Given a list, removal takes out both remaining entries of a, but tells one event for
        // each target listed: "-a -d".
        aiming.RemovePossibleTarget([a, d]);
        Assert.Equal([b, c], aiming.PossibleTargets);
        aiming.ClearPossibleTargets();

        Assert.Empty(aiming.PossibleTargets);
        Assert.Equal("+a +b +a +c +a -d -a -a -d -b -c", string.Join(' ', _heard));

        static Transform Named(string name) => SceneObject.Spawn(name).Transform;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preview_lasts_until_the_drag_ends_or_its_element_is_unregistered(bool unregisters)
    {
        var element = Slot(50).SceneObject.Add<DragElement>();
        var controller = Box(0, 0, 0, 0).SceneObject.Add(new DragViewController
        {
            _dragViewBlueprint = new(() =>
            {
                var line = Line.Build();
                return line.SceneObject.Add(new DragViewLine { _lineRenderer = line });
            }),
        });
        controller.RegisterDragElement(element);

        Press(40, 40);
        MoveMouse(300, 200);
        var shown = controller.GetInChildren<UILineRenderer>()!;
        // The line starts at the element's centre (50, 50), not at the pressed point (40, 40), and
        // ends at the pointer.
        Assert.Equal((new(50, 50), new(300, 200)), (shown.GetPosition(0), shown.GetPosition(1)));

        if (unregisters)
            controller.UnregisterDragElement(element);
        else
            Release();
        // The preview must be gone at once on either path; when unregistering, the mouse key is
        // still down.
        Assert.False(shown.Exists);
    }

    /// <summary>
    /// The pivot is put in the middle so that Position is the slot's centre, the point that resting
    /// contents and hit tests are compared with.
    /// </summary>
    private RectTransform Slot(float centre)
    {
        var slot = Panel(centre, 50, 100, 100);
        slot.Pivot = new Vector2(0.5f);
        return slot;
    }

    /// <summary>
    /// Places a 100 by 100 piece in the middle of the slot. It carries its own Canvas and
    /// CanvasGroup, through which the tests read its sorting and alpha.
    /// </summary>
    private DragContent Content(RectTransform slot)
    {
        var item = Panel(0, 0, 100, 100, slot).Pin(Alignment.MiddleCenter, new Vector2(100)).SceneObject;
        var content = item.Add(new DragContent { _canvas = item.Add<Canvas>(), _canvasGroup = item.Add<CanvasGroup>() });
        content.BeginDragEvent += (_, _) => _heard.Add("begin");
        content.DragEvent += (_, _) => _heard.Add("drag");
        content.EndDragEvent += (_, _) => _heard.Add("end");
        return content;
    }

    /// <summary>
    /// Remembers the last highlight it was told, so a test can ask which target is lit.
    /// </summary>
    private sealed class Target : Component, IDragVectorAimingTarget
    {
        public bool IsLit { get; private set; }

        public void SetHighlight(bool enable) => IsLit = enable;
    }
}
