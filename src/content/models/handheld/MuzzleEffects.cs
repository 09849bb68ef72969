using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>What leaves a muzzle with a shot: the flash, a breath of smoke, and the streaks that show where rounds went.</summary>
public static class MuzzleEffects
{
    /// <summary>A short burst of hot light and a few sparks, then a slow grey wisp.</summary>
    /// <param name="size">The flash across, in metres.</param>
    public static IEnumerable<ParticleEmitter> Flash(SceneObject muzzle, float size, int sparks)
    {
        yield return Emitter(muzzle, "Flash", new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Lifetime = (0.05f, 0.08f),
            Speed = (0.5f, 2.5f),
            Size = (size * 0.6f, size),
            SizeOverLife = Curve.Straight((0, 1), (1, 0.4f)),
            Color = Palette.LowSun,
            ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0))),
        }, burst: 6, spread: 22, additive: true);
        yield return Emitter(muzzle, "Sparks", new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Lifetime = (0.04f, 0.1f),
            Speed = (6, 14),
            Size = (0.006f, 0.012f),
            Color = Palette.Ochre,
            Stretch = 0.012f,
        }, burst: sparks, spread: 18, additive: true);
        yield return Emitter(muzzle, "Smoke", new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Lifetime = (0.4f, 0.8f),
            Speed = (0.3f, 1.1f),
            Size = (size * 0.5f, size),
            SizeOverLife = Curve.Straight((0, 0.6f), (1, 2.2f)),
            Color = Palette.OldPaint.WithAlpha(0.28f),
            Acceleration = new Vector3(0, 0.35f, 0),
            Drag = 2.5f,
        }, burst: 3, spread: 30, additive: false);
    }

    /// <summary>A puff of grit from a nail gun's nose, no flame.</summary>
    public static IEnumerable<ParticleEmitter> Puff(SceneObject muzzle)
    {
        yield return Emitter(muzzle, "Puff", new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Lifetime = (0.15f, 0.3f),
            Speed = (0.4f, 1.2f),
            Size = (0.02f, 0.04f),
            SizeOverLife = Curve.Straight((0, 0.7f), (1, 1.8f)),
            Color = Palette.OldPaint.WithAlpha(0.4f),
            Drag = 3,
        }, burst: 3, spread: 35, additive: false);
    }

    /// <summary>The faint string-slap dust of a crossbow's shot.</summary>
    public static IEnumerable<ParticleEmitter> Dust(SceneObject muzzle)
    {
        yield return Emitter(muzzle, "Dust", new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Lifetime = (0.2f, 0.4f),
            Speed = (0.2f, 0.6f),
            Size = (0.02f, 0.05f),
            Color = Palette.Dust.WithAlpha(0.25f),
            Drag = 3,
        }, burst: 2, spread: 60, additive: false);
    }

    /// <summary>A streak that races out along the shot; several at once for a spread of pellets.</summary>
    /// <param name="spread">The cone the streaks fly in, in degrees, for pellets.</param>
    public static ParticleEmitter Tracer(Color color, float width, int streaks = 1, float spread = 0) => new()
    {
        Burst = streaks,
        Rate = 0,
        Spread = spread,
        IsAdditive = true,
        IsLit = false,
        Style = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Lifetime = (0.09f, 0.12f),
            Speed = (160, 190),
            Size = (width, width),
            Color = color,
            Stretch = 0.018f,
            ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0))),
        },
    };

    private static ParticleEmitter Emitter(SceneObject muzzle, string name, ParticleStyle style, int burst, float spread, bool additive) =>
        muzzle.AddChild(name).Add(new ParticleEmitter
        {
            Burst = burst,
            Rate = 0,
            Spread = spread,
            IsAdditive = additive,
            IsLit = !additive,
            CarriesParticles = additive,
            Style = style,
        });
}
