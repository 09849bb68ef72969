/*
 * Sets the instancing flag once, at creation, on the assigned renderer, and does nothing when
 * there is none.
 */
using Talmora.Engine.Rendering;

namespace Template.Tools;

/// <summary>Marks a renderer for instanced drawing.</summary>
public sealed class EnableGPUInstancing : Component
{
    [Authored] internal MeshRenderer? _meshRenderer;

    public void EditorGetMeshRenderer() => _meshRenderer = Get<MeshRenderer>();

    protected override void OnCreated() => _meshRenderer?.UsesInstancing = true;
}
