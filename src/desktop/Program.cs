/*
 * Builds the command line, runs it and exits with its code.
 */
using Talmora.Content;
using Talmora.Desktop;

return new LaunchCommand(GameContent.Library.Scenes.Keys, Launcher.Launch).Run(args);
