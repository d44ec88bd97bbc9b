using System.CommandLine;

namespace Merrow.Desktop;

/// <summary>Runs a command so that a bad option or an unfit computer ends in one clear line and a non-zero exit code.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    public static int Execute(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var mistake, ..])
            return Complain($"{mistake.Message} Try --help.", Misused);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (HostException error)
        {
            return Complain(error.Message, Failed);
        }

        int Complain(string message, int exitCode)
        {
            Console.Error.WriteLine($"{command.Name}: {message}");
            return exitCode;
        }
    }
}
