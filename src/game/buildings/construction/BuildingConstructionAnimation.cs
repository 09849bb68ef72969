using Talmora.Engine.Rendering;

namespace Talmora.Buildings;

/// <summary>Fades a newly placed building in through its under-construction materials.</summary>
public sealed class BuildingConstructionAnimation : Component
{
    /// <summary>Seconds of game time.</summary>
    [Authored] internal float duration = 1;
    /// <summary>The shader value over the animation's progress, 0 to 1.</summary>
    [Authored] internal Curve curve = Curve.Linear;
    [Authored] internal List<MeshRenderer> renderers = [];
    /// <summary>One for every renderer, or a single one for all.</summary>
    [Authored] internal List<Material> constructMaterials = [];
    /// <summary>Plays the curve from its end to its start.</summary>
    [Authored] internal bool reverse;
    [Authored] internal string shaderPropertyName = Material.AlphaProperty;

    private readonly List<Material> defaultMaterials = [];

    /// <summary>Nothing waits for it; placing a building waits through its slot instead.</summary>
    public void PlayConstruction() => StartRoutine(ConstructionRoutine());

    public IEnumerator ConstructionRoutine()
    {
        SetConstructMaterials();
        var t = 0f;
        while (t <= 1)
        {
            foreach (var renderer in renderers)
                renderer.SetFloat(shaderPropertyName, curve.Evaluate(reverse ? 1 - t : t));
            t += GameTime.Delta / duration;
            yield return null;
        }
        for (var i = 0; i < renderers.Count && i < defaultMaterials.Count; i++)
            renderers[i].Material = defaultMaterials[i];
    }

    protected override void OnCreated() => defaultMaterials.AddRange(renderers.Select(renderer => renderer.Material));

    private void SetConstructMaterials()
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (constructMaterials.Count == 1)
                renderers[i].Material = constructMaterials[0];
            else if (i < constructMaterials.Count)
                renderers[i].Material = constructMaterials[i];
            else
                break;
        }
    }
}
