/*
 * Builds admin switches for how the scene's terrain is drawn and for showing or hiding groups of
 * objects. The terrain settings come first and write to one terrain property each; then every
 * DisableObjects entry yields a switch whose callback is its own SetActive. The base class builds
 * the settings only once, so a group added after that gets no switch.
 */
using Talmora;
using Talmora.Engine.Rendering;
using Template.ObservableProperties;

namespace Korvane.Garages;

/// <summary>Switches the drawing of the scene's terrain and chosen groups of its objects.</summary>
public sealed class GaragesAdminController : AdminSettingsPanel
{
    public const string TerrainGroup = "Terrain", ObjectsGroup = "SceneObjects on Scene";

    [Authored] internal Terrain _terrain = null!;
    /// <summary>Each group's name is its setting's key, so no two may share one.</summary>
    [Authored] internal DisableObjects[] _disableObjects = [];

    protected override IEnumerable<IPropertyActions> BuildSettings()
    {
        // The callbacks hold on to this local and keep writing to the same terrain, even if the
        // field is assigned again.
        var terrain = _terrain;
        yield return AdminSetting.Bool("terrainDraw", "Terrain Draw", TerrainGroup, terrain.DrawsHeightMap, value => terrain.DrawsHeightMap = value);
        yield return AdminSetting.Bool(
            "terrainDrawInstanced", "Terrain Draw Instanced", TerrainGroup, terrain.DrawsInstanced, value => terrain.DrawsInstanced = value);
        yield return AdminSetting.Bool("terrainDrawGrass", "Terrain Draw Grass", TerrainGroup, terrain.DrawsFoliage, value => terrain.DrawsFoliage = value);
        yield return AdminSetting.Float(
            "terrainBaseMapDist", "Terrain Base Map Dist", TerrainGroup, terrain.BaseMapDistance, value => terrain.BaseMapDistance = value);

        foreach (var group in _disableObjects)
        {
            // One visible object is enough for the switch to start on, and an empty group starts
            // off. If one of three objects is active, switching off and on again activates all
            // three.
            var isShown = group.DisableSceneObjects.Any(static sceneObject => sceneObject.IsActiveInHierarchy);
            yield return AdminSetting.Bool(group.DisplayName, group.DisplayName, ObjectsGroup, isShown, group.SetActive);
        }
    }

    public sealed record DisableObjects(string DisplayName, SceneObject[] DisableSceneObjects)
    {
        public void SetActive(bool isActive) => Array.ForEach(DisableSceneObjects, sceneObject => sceneObject.SetActive(isActive));
    }
}
