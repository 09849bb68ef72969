/*
 * Gathers the views of all discovered view sets and renders the chosen ones to PNG files named
 * after them. Both name checks run before the folder or window exists, so a bad request writes
 * nothing. The pictures then share one hidden window and one log, which supplies the exit code.
 */
using System.CommandLine;
using Talmora.Desktop;

namespace Talmora.Tools.Shots;

internal sealed class ShotsCommand : Command
{
    public ShotsCommand() : base("shots", "Renders named views to PNG files")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write to" };
        var names = new Argument<string[]>("NAME") { Description = "Only the views whose names begin so" };
        Add(folder);
        Add(names);
        SetAction(parsed => Shoot(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? []));
    }

    private static int Shoot(DirectoryInfo folder, string[] prefixes)
    {
        var views = Discovery.All<IViewSet>().SelectMany(set => set.Views).ToList();
        var names = views.ConvertAll(view => view.Name);
        // Equal names would write to the same file. With no duplicate, FirstOrDefault gives a
        // default pair whose key is null, so the pattern fails and the run goes on.
        if (names.CountBy(name => name).FirstOrDefault(count => count.Value > 1).Key is { } twice)
            return Failure.Report($"Two views are called \"{twice}\".");
        if (prefixes.FirstOrDefault(prefix => !views.Any(view => Matches(view, prefix))) is { } unknown)
            return Failure.Report($"No view begins with \"{unknown}\"; there are {string.Join(", ", names)}.");

        folder.Create();
        var log = new ToolLog();
        using var window = new GameWindow(WindowKind.Hidden, log.Write);
        // No prefixes means all views; a view that matches several is still drawn once.
        foreach (var view in views.Where(view => prefixes is [] || prefixes.Any(prefix => Matches(view, prefix))))
        {
            var path = Path.Combine(folder.FullName, $"{view.Name}.png");
            log.Guard(view.Name, () =>
            {
                Photographer.Shoot(view, path, log);
                Console.WriteLine(path);
            });
        }

        return log.ExitCode;
    }

    private static bool Matches(View view, string prefix) => view.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
