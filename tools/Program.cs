using System.CommandLine;
using Talmora.Desktop;
using Talmora.Tools.Bench;
using Talmora.Tools.Shots;

return new RootCommand("Tools for Talmora's developers.") { new ShotsCommand(), new BenchCommand() }.Run(args);
