/*
 * Shows, hides or breaks one part of an obstacle. Set switches the intact look and the pieces
 * together, while PlayDestruction hides only the intact look and throws the pieces outwards. After
 * hideDelay the pieces either fade through the Fade routine or vanish at once, and both ways end
 * in Set(false).
 */
using Korvane.Tools;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Korvane.Interactables.Blockages;

/// <summary>A part of an obstacle that breaks into pieces, flies apart and fades.</summary>
public sealed class BlockageModelPart : Component
{
    /// <summary>The part's intact look.</summary>
    [Authored] internal List<SceneObject> activeSceneObjects = [];
    /// <summary>The pieces that fly apart.</summary>
    [Authored] internal List<RigidBody> parts = [];
    /// <summary>Seconds from breaking to fading or hiding.</summary>
    [Authored] internal float hideDelay = 10;
    [Authored] internal float force = 100;
    /// <summary>In metres.</summary>
    [Authored] internal float forceRadius = 1;
    [Authored] internal float forceUpwardsModifier = 0;
    [Authored] internal ForceMode forceMode = ForceMode.Force;
    /// <summary>Fade the pieces out rather than hide them at once.</summary>
    [Authored] internal bool useDissolve = true;
    /// <summary>Seconds.</summary>
    [Authored] internal float fadeDuration = 1;
    [Authored] internal Material? dissolveMaterial;
    [Authored] internal string shaderTransparencyPropertyName = Material.AlphaProperty;

    public void ActivateSceneObjects(bool value) => activeSceneObjects.ForEach(sceneObject => sceneObject.SetActive(value));

    /// <summary>
    /// Switches visibility alone; the pieces' poses and physics settings stay as they are.
    /// </summary>
    public void Set(bool active)
    {
        ActivateSceneObjects(active);
        parts.ForEach(piece => piece.SceneObject.SetActive(active));
    }

    public void PlayDestruction()
    {
        ActivateSceneObjects(false);
        foreach (var piece in parts)
        {
            // A kinematic body does not respond to forces, so each piece is released before the
            // blast, which is centred on this part's position.
            piece.IsKinematic = false;
            piece.UseGravity = true;
            piece.AddExplosionForce(force, Transform.Position, forceRadius, forceUpwardsModifier, forceMode);
        }

        this.Delay(hideDelay, () =>
        {
            if (useDissolve)
                StartRoutine(Fade());
            else
                Set(false);
        });
    }

    private IEnumerator Fade()
    {
        // Pieces without a mesh renderer drop out here, because OfType skips nulls.
        List<MeshRenderer> renderers = [.. parts.Select(static piece => piece.Get<MeshRenderer>()).OfType<MeshRenderer>()];
        if (dissolveMaterial is not null)
            renderers.ForEach(renderer => renderer.Material = dissolveMaterial);

        for (var t = 0f; ;)
        {
            renderers.ForEach(renderer => renderer.SetFloat(shaderTransparencyPropertyName, 1 - t));
            // With a duration of 1 and frames of 0.25 seconds, the values written are 1, 0.75,
            // 0.5, 0.25 and 0. The check after the yield then ends the loop at 1.25, before a
            // negative value is written. A duration of 0 makes t infinite, so the pieces stay
            // opaque for one frame and then hide.
            t += fadeDuration > 0 ? GameTime.Delta / fadeDuration : float.PositiveInfinity;
            yield return null;
            if (t > 1)
                break;
        }

        Set(false);
    }
}
