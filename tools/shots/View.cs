namespace Talmora.Tools.Shots;

/// <summary>A named picture of the game.</summary>
internal sealed class View
{
    private readonly Func<SceneDirector, Scene> _build;

    /// <summary>A view of one of the game's scenes.</summary>
    public View(string name, string scene) => (Name, _build) = (name, scenes => scenes.Build(scene));

    /// <summary>A view of a scene that is no part of the game, such as a line-up of icons or models.</summary>
    public View(string name, Action<Scene> build)
    {
        Name = name;
        _build = _ =>
        {
            var scene = new Scene(name);
            build(scene);
            return scene;
        };
    }

    /// <summary>Also the file's name. Begin it with the area, as in "woods-camp", so that a prefix picks the area's views.</summary>
    public string Name { get; }

    public string Language { get; init; } = "en";

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Where to look from and at; when left out, the scene's own camera decides.</summary>
    public CameraPose? Camera { get; init; }

    /// <summary>Runs after the scene's first frame. It may report input and step the host itself.</summary>
    public Action<GameHost>? SetUp { get; init; }

    /// <summary>Plays the first-run intro where the scene has one; other views see the scene as a returning player does.</summary>
    public bool PlaysIntro { get; init; }

    /// <summary>Plays the tutorial where the scene has one; other views see the scene as a player who has been through it.</summary>
    public bool PlaysTutorial { get; init; }

    /// <summary>
    /// Frames that are run and drawn before the set-up, so that whatever the renderer keeps from earlier pictures, such as
    /// the shadows of what lies still, shows in this one if it outlives what the set-up changes.
    /// </summary>
    public int FramesPaintedBefore { get; init; }

    /// <summary>Frames to run after the set-up, at 60 a second.</summary>
    public int Frames { get; init; } = 2;

    public Scene BuildScene(SceneDirector scenes) => _build(scenes);
}
