/*
 * Passes the command line to the subcommand it names and returns the result as the exit code.
 */
using System.CommandLine;
using Talmora.Desktop;
using Talmora.Tools.Bench;
using Talmora.Tools.Shots;
using Talmora.Tools.Soak;
using Talmora.Tools.Sounds;

return new RootCommand("Tools for Talmora's developers.") { new ShotsCommand(), new BenchCommand(), new SoundsCommand(), new SoakCommand(), new KilledGameCommand() }.Run(args);
