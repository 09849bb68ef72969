namespace Talmora.Content.Models;

/// <summary>A box that stands in for a part of a model in collisions.</summary>
public readonly record struct SolidBox(Vector3 Centre, Quaternion Rotation, Vector3 Size);

public sealed partial record MeshKit
{
    private readonly List<SolidBox> _solids = [];

    /// <summary>What is drawn through the view also stops things, as the box round each shape. Faces and blobs never do.</summary>
    public MeshKit Solid => this with { IsSolid = true };

    /// <summary>The solid boxes so far, through any view of the model.</summary>
    public IReadOnlyList<SolidBox> Solids => _solids;

    private bool IsSolid { get; init; }
    private bool IsUnseen { get; init; }

    /// <summary>An unseen solid box between two opposite corners.</summary>
    public MeshKit Barrier(Xyz from, Xyz to)
    {
        (Solid with { IsUnseen = true }).Block(from, to, Color.Clear);
        return this;
    }

    private void Enclose(IEnumerable<Xyz> corners)
    {
        if (!IsSolid)
            return;

        var box = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Vector));
        foreach (var placement in Placements)
        {
            var (right, up, forward) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
            var scale = new Vector3(right.Length(), up.Length(), forward.Length());
            _solids.Add(new SolidBox(
                Vector3.Transform(box.Center, placement), Quaternion.LookRotation(forward, up), box.Size * scale));
        }
    }
}
