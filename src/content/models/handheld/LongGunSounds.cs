using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>
/// What the crossbow, the nail gun, the rifle and the shotgun sound like: fired, reloaded, and their shells landing;
/// the dry click, the aiming and the brass are those of every gun. Shots are dark and short, so that a burst does not
/// grate; each reload is timed to its clip.
/// </summary>
public static class LongGunSounds
{
    // ---- Shots ------------------------------------------------------------------------------------------------

    /// <summary>A sharp crack with a short body and a little slap back from the surroundings.</summary>
    public static AudioClip RifleShot { get; } =
        Report(seed: 11, crack: 3800, body: 0.14f, thump: 95)
            .Echoing(0.09f, 0.22f).ToClip("RifleShot", 0.5f, peak: 0.5f);

    /// <summary>A deep boom that rolls away, then the pump racked.</summary>
    public static AudioClip ShotgunShot { get; } =
        (Report(seed: 12, crack: 2400, body: 0.32f, thump: 62).Echoing(0.13f, 0.3f) + Rack(13).After(0.17f) * 0.35f)
            .ToClip("ShotgunShot", 0.85f, peak: 0.5f);

    /// <summary>The air driver's thwack: a burst of air and the clack of the driver blade.</summary>
    public static AudioClip NailGunShot { get; } =
        (Hiss(14).BandPass(Sweep.Glide(2200, 900, 0.06f), 1.2f).Envelope(0.001f, 0.06f)
            + Struck(0.05f, 620, 1380, 2050) * 0.7f + Struck(0.06f, 140) * 0.6f)
            .ToClip("NailGunShot", 0.2f, peak: 0.38f);

    /// <summary>The string slapping forward: a low twang, the thud of the limbs and a wooden knock.</summary>
    public static AudioClip CrossbowShot { get; } =
        (Triangle(Sweep.Glide(128, 96, 0.2f)).LowPass(900).Envelope(0.002f, 0.22f) * 0.8f
            + Struck(0.07f, 85, 170) + Knock(15, 900) * 0.7f)
            .ToClip("CrossbowShot", 0.4f, peak: 0.45f);

    // ---- Dry -----------------------------------------------------------------------------------------------------

    /// <summary>The trigger of an uncocked crossbow: a soft clunk.</summary>
    public static AudioClip CrossbowDry { get; } = (Knock(17, 700) + Knock(18, 1300).After(0.03f) * 0.5f).ToClip("CrossbowDry", 0.1f, peak: 0.2f);

    // ---- Reloads, each timed to its clip ---------------------------------------------------------------------------

    /// <summary>The magazine out, a fresh one in and slapped home.</summary>
    public static AudioClip RifleReload { get; } = MagazineSwap(20, 0.3f, 1.1f).ToClip("RifleReload", 1.45f, peak: 0.28f);

    /// <summary>A quicker change, then the charging handle pulled and let go.</summary>
    public static AudioClip RifleReloadEmpty { get; } =
        (MagazineSwap(21, 0.22f, 0.92f) + Slide(22, 1.15f, 0.15f) * 0.5f + Clack(23).After(1.3f) + Clack(24).After(1.37f))
            .ToClip("RifleReloadEmpty", 1.5f, peak: 0.28f);

    /// <summary>Shells pushed into the tube one by one.</summary>
    public static AudioClip ShotgunReload { get; } = Shells(25, 0.3f, 0.3f, 4).ToClip("ShotgunReload", 1.45f, peak: 0.28f);

    /// <summary>Three shells in, then the pump racked to chamber one.</summary>
    public static AudioClip ShotgunReloadEmpty { get; } =
        (Shells(26, 0.3f, 0.3f, 3) + Rack(27).After(1.13f)).ToClip("ShotgunReloadEmpty", 1.5f, peak: 0.28f);

    /// <summary>The nail strip slid out and a full one clicked in.</summary>
    public static AudioClip NailGunReload { get; } = StripSwap(28).ToClip("NailGunReload", 1.3f, peak: 0.26f);

    /// <summary>As the reload, with the driver primed at the end.</summary>
    public static AudioClip NailGunReloadEmpty { get; } =
        (StripSwap(28) + Hiss(33).BandPass(3000, 1.5f).Envelope(0.005f, 0.08f).After(1.25f) * 0.5f).ToClip("NailGunReloadEmpty", 1.45f, peak: 0.26f);

    /// <summary>The string hauled back with a creak, the latch catching, a bolt laid in the track.</summary>
    public static AudioClip CrossbowReload { get; } =
        (Creak(34, 0.15f, 0.7f) + Clack(35).After(0.88f) + Knock(36, 1100).After(1.33f) * 0.6f).ToClip("CrossbowReload", 1.5f, peak: 0.26f);

    // ---- What falls ----------------------------------------------------------------------------------------------

    /// <summary>A plastic shell hull landing.</summary>
    public static AudioClip ShellDrop { get; } =
        (Struck(0.04f, 420, 880) + Knock(44, 1200) * 0.5f).ToClip("ShellDrop", 0.1f, peak: 0.13f);

    // ---- Pieces -----------------------------------------------------------------------------------------------------

    /// <summary>A shot: a crack of noise that darkens as it dies, over a thump.</summary>
    private static Signal Report(int seed, float crack, float body, float thump) =>
        Hiss(seed).LowPass(Sweep.Glide(crack, 350, body), 0.8f).Envelope(0.0008f, body)
        + Hiss(seed + 100).BandPass(crack * 0.6f, 1.5f).Envelope(0.0005f, 0.02f) * 0.5f
        + Sine(Sweep.Glide(thump * 1.6f, thump, 0.05f)).Envelope(0.001f, 0.09f) * 0.9f;

    private static Signal Knock(int seed, float hertz) => Hiss(seed).BandPass(hertz).Envelope(0.001f, 0.035f);

    /// <summary>Two parts of metal meeting, a hair apart.</summary>
    private static Signal Clack(int seed) =>
        Knock(seed, 1900) + Knock(seed + 1, 1200).After(0.012f) * 0.7f + Struck(0.03f, 540) * 0.3f;

    /// <summary>A slide pulled back and run home.</summary>
    private static Signal Rack(int seed) =>
        Slide(seed, 0, 0.09f) * 0.6f + Clack(seed + 1).After(0.09f) + Slide(seed + 2, 0.14f, 0.07f) * 0.5f + Clack(seed + 3).After(0.22f);

    /// <summary>Metal sliding over metal for a moment.</summary>
    private static Signal Slide(int seed, float at, float seconds) =>
        Hiss(seed).BandPass(Sweep.Glide(1400, 2300, seconds), 2.5f).Shaped(Shapes.Swell(seconds * 0.3f, seconds)).Lasting(seconds).After(at);

    private static Signal MagazineSwap(int seed, float outAt, float inAt) =>
        Clack(seed).After(outAt) + Slide(seed + 2, outAt + 0.05f, 0.12f) * 0.5f
        + Slide(seed + 3, inAt - 0.12f, 0.12f) * 0.5f + Clack(seed + 4).After(inAt) + Knock(seed + 6, 800).After(inAt + 0.01f);

    private static Signal StripSwap(int seed) =>
        Slide(seed, 0.15f, 0.15f) + Knock(seed + 1, 1700).After(0.32f) * 0.6f + Slide(seed + 2, 0.78f, 0.2f) + Clack(seed + 3).After(1.0f);

    private static Signal Shells(int seed, float first, float gap, int count) =>
        At(Enumerable.Range(0, count).Select(shell => first + shell * gap),
            shell => Knock(seed + shell, 1000 + 120 * shell) + Struck(0.03f, 460) * 0.4f + Knock(seed + 10 + shell, 2000).After(0.05f) * 0.5f);

    /// <summary>A rope and a wooden stock straining, rising in pitch.</summary>
    private static Signal Creak(int seed, float at, float seconds) =>
        Hiss(seed).BandPass(Sweep.Glide(500, 1100, seconds), 6)
            .Shaped(Shapes.Swell(seconds * 0.8f, seconds).Times(Shapes.Grainy(40, 0.3f, seed))).Lasting(seconds).After(at);
}
