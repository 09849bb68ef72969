using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>The meshes of what a bot holds, placed round the fist with the handle or grip along +y, and its working end.</summary>
internal static class BotArms
{
    public static (IReadOnlyList<(Mesh Mesh, Vector3 At)> Meshes, Vector3 Muzzle) Of(BotWeapon weapon) => weapon switch
    {
        BotWeapon.Bat => ([(HandheldModels.Bat, Vector3.Zero)], new(0, 0.6f, 0)),
        BotWeapon.Knife => ([(HandheldModels.Knife, Vector3.Zero)], new(0, 0.2f, 0)),
        BotWeapon.Axe => ([(HandheldModels.Axe, Vector3.Zero)], new(0, 0.5f, 0)),
        BotWeapon.Pistol =>
        (
            [(GunModels.PistolFrame, -GunModels.PistolGrip), (GunModels.PistolSlide, -GunModels.PistolGrip), (GunModels.PistolMagazine, Vector3.Zero)],
            GunModels.PistolMuzzle - GunModels.PistolGrip
        ),
        BotWeapon.Rifle =>
        (
            [(LongGunModels.RifleLook.Body, Vector3.Zero), .. LongGunModels.RifleLook.Parts.Select(part => (part.Mesh, part.At))],
            LongGunModels.RifleLook.Muzzle
        ),
        _ => ([(Grenade.Model, Vector3.Zero)], Vector3.Zero),
    };

    /// <summary>Where the free hand holds a gun, in the gun's space: the middle of its fist, and the way its handle runs.</summary>
    public static (Vector3 Fist, Quaternion Turn)? Support(BotWeapon weapon) => weapon switch
    {
        BotWeapon.Rifle => (new(0, 0.055f, 0.23f), Quaternion.LookRotation(Vector3.Forward, new Vector3(-0.6f, -0.8f, 0))),
        BotWeapon.Pistol => (new(-0.038f, -0.03f, 0.01f), Quaternion.LookRotation(Vector3.Up, new Vector3(-0.7f, 0, -0.7f))),
        _ => null,
    };
}
