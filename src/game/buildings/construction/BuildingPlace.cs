using Talmora.Engine.Cameras;

namespace Talmora.Buildings;

/// <summary>A slot prepared for a crafted building, and the camera that frames it while it is placed.</summary>
public sealed class BuildingPlace
{
    [Authored] internal BuildingSlot buildingSlot = null!;
    [Authored] internal VirtualCamera virtualCamera = null!;

    public BuildingSlot BuildingSlot => buildingSlot;

    public VirtualCamera Camera => virtualCamera;
}
