using System.CommandLine;

namespace Talmora.Desktop;

internal static class CommandLines
{
    extension(Command command)
    {
        /// <summary>Runs the command and returns its exit code. Wrong arguments get one line, not the whole help.</summary>
        public int Run(string[] arguments)
        {
            var parsed = command.Parse(arguments);
            return parsed.Errors is [var error, ..]
                ? Failure.Report($"{error.Message} Try --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
    }
}
