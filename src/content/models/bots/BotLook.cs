namespace Talmora.Content.Models;

/// <summary>How one kind of bot is dressed and armed. Vary the weapon with <c>with</c>.</summary>
public sealed record BotLook(string Name, Outfit Outfit, BotWeapon Weapon, BotGear Gear = BotGear.None)
{
    /// <summary>A brawler in a patched jacket and a hood, with a nailed bat.</summary>
    public static BotLook Marauder { get; } = new(nameof(Marauder), Outfit.Marauder with { Jacket = Color.Rgb(0x4f4a3f) }, BotWeapon.Bat, BotGear.Patches);

    /// <summary>Light on its feet: a beanie, a scarf over the face, a faded teal jacket and a knife.</summary>
    public static BotLook Circler { get; } = new(nameof(Circler), Outfit.Drifter with
    {
        Headwear = Headwear.Beanie,
        FaceCover = FaceCover.Scarf,
        Hat = Color.Rgb(0x3a3d3a),
        Jacket = Palette.Teal.Shaded(0.8f),
        Accent = Palette.Rust.Shaded(0.8f),
        Trousers = Color.Rgb(0x3b3a35),
    }, BotWeapon.Knife);

    /// <summary>A vest over an earth-brown jacket, a cap, and a pistol or a rifle.</summary>
    public static BotLook Gunman { get; } = new(nameof(Gunman), Outfit.Forester with
    {
        FaceCover = FaceCover.None,
        Hair = Color.Rgb(0x2e241c),
        Jacket = Palette.Earth,
        Hat = Color.Rgb(0x3d4234),
        Vest = Color.Rgb(0x4a4d3c),
        Gloves = Palette.Soot,
    }, BotWeapon.Pistol);

    /// <summary>A hooded jacket, a canvas bag of grenades at the hip.</summary>
    public static BotLook Thrower { get; } = new(nameof(Thrower), Outfit.Survivor with
    {
        Headwear = Headwear.Hood,
        FaceCover = FaceCover.Beard,
        Jacket = Palette.Moss.Shaded(0.8f),
        Hat = Palette.Moss.Shaded(0.7f),
        Trousers = Color.Rgb(0x4a4336),
        Pack = null,
    }, BotWeapon.Grenade, BotGear.Bag);

    /// <summary>In uniform: a peaked cap, shoulder boards, an armband, and a rifle.</summary>
    public static BotLook Guard { get; } = new(nameof(Guard), Outfit.Guard with
    {
        Headwear = Headwear.Cap,
        Hat = Color.Rgb(0x4d553c),
        Vest = null,
        Accent = Color.Rgb(0x3f4532),
    }, BotWeapon.Rifle, BotGear.Uniform);

    public static IReadOnlyList<BotLook> All { get; } = [Marauder, Circler, Gunman, Thrower, Guard];
}

/// <summary>What a look adds over its clothes.</summary>
public enum BotGear { None, Patches, Bag, Uniform }
