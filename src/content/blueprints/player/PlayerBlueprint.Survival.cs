/*
 * Adds the survival components to the player's root, stores them on the character and returns the
 * status controller that the HUD displays. Survival ties them to the one health component and
 * takes the equipment and weapon controller from the character, which must be set beforehand.
 * Footsteps makes one child object for the sound and one for the noise, then links the two with a
 * component on the root.
 */
using Korvane;
using Korvane.Characters;
using Korvane.Characters.Armor;
using Korvane.Experience;
using Korvane.Hunger;
using Korvane.Hunger.Impls;
using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Template.HealthImpl;
using Template.NoiseDetection.Simple;

namespace Talmora.Content.Blueprints;

// Hunger, thirst, wounds, armour, experience and the noise of moving about.
public static partial class PlayerBlueprint
{
    /// <summary>Metres within which bots hear a footstep.</summary>
    private const float StepHearing = 7;

    private static CharacterStatusController Survival(Body body, Character character)
    {
        var root = body.Root;
        var health = body.Health;
        // Starving hurts through the hunger state alone, so the values themselves never damage.
        var hunger = root.Add(new HungerHealthEffect { _health = health, _damagePerSec = 0 });
        var thirst = root.Add(new ThirstHealthEffect { _health = health, _damagePerSec = 0 });
        (character._hunger, character._thirst) = (hunger, thirst);
        // Only the triggers whose sources already exist are listed. The one for interactions is
        // appended by Rewards, after the interactions are built.
        character._hungerAndThirst = root.Add(new CharacterHungerAndThirst
        {
            _hungerHealthEffect = hunger,
            _thirstHealthEffect = thirst,
            _health = health,
            _hungerTriggers =
            [
                root.Add(new CharacterHungerFromEquipment { _equipment = character._equipment }),
                root.Add(new CharacterHungerFromWeapon { _weaponController = character.weaponController }),
            ],
        });
        character._armor = root.Add(new CharacterArmor { _characterHitboxToHealth = body.Damage, _equipment = character._equipment, _health = health });
        // Gets its level table here, but its gain triggers only later, in Rewards.
        character._experience = root.Add(new CharacterExperience { _experienceAndLevels = Levels() });
        character._poisonHandler = root.Add(new PoisonHandler { health = health });
        character._bleedingHandler = root.Add(new BleedingHandler { health = health });
        // Gathers the same handler instances that the character holds, so the status shown and the
        // state that is saved cannot drift apart.
        return root.Add(new CharacterStatusController
        {
            poisonHandler = character._poisonHandler,
            bleedingHandler = character._bleedingHandler,
            characterHungerAndThirst = character._hungerAndThirst,
        });
    }

    /// <summary>
    /// The table is read and parsed anew for each player built; nothing is cached here.
    /// </summary>
    private static ExperienceAndLevels Levels() =>
        ExperienceAndLevels.Read(new CsvSheet("levels.csv", GameContent.Files.ReadText("data/player/levels.csv")));

    /// <summary>Steps come from the head bob, sound by the ground underfoot and are heard by bots near by.</summary>
    private static CharacterStepSound_Raycast Footsteps(Body body, PlayerView view)
    {
        // Raised 5 centimetres so that a downward ray starts above the floor. Of its 0.4 metres,
        // 0.35 reach below the soles.
        var feet = body.Root.AddChild("Feet", Vector3.Up * 0.05f);
        var steps = feet.Add(new CharacterStepSound_Raycast
        {
            _audioSource = feet.Add(new AudioSource { Volume = 0.6f }),
            _defaultClips = Sounds.Footsteps.Grass,
            _surfacesAndClips = [.. Sounds.Footsteps.BySurface.Select(surface => new CharacterStepSound_Raycast.SurfaceClips(surface.Key, surface.Value))],
            _raycastMaxDistance = 0.4f,
            _surfaceLayers = Layers.Obstacles,
        });
        var noise = body.Root.AddChild("Noise");
        // The trigger sphere sets how far a step carries, and the white list narrows it to the
        // hearing layer.
        var source = noise.Add(new NoiseSource
        {
            _noiseAreaCollider = [noise.Add(new SphereCollider { Radius = StepHearing, IsTrigger = true })],
            _whiteList = LayerMask.Of(Layers.Hearing),
        });
        body.Root.Add(new CharacterMovementNoise { _stepSound = steps, _noiseSource = source });
        return steps;
    }
}
