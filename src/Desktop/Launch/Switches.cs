/*
 * Turns the command line into HostOptions and a window size, and passes both to the play callback.
 * Run parses first and throws on the first error, so play never starts with a wrong switch. The
 * custom parsers report a bad value as a parse error, which takes that same path.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Zarvok2.Desktop;

/// <summary>The program's command line.</summary>
internal sealed class Switches
{
    private readonly Option<string> data = new("--data")
    {
        Description = "The folder for saves, settings and the log.",
        HelpName = "DIR",
    };

    private readonly Option<string> cloud = new("--cloud")
    {
        Description = "The folder that stands in for the cloud. Two computers can share it.",
        HelpName = "DIR",
    };

    private readonly Option<Uri?> timeUrl = new("--time-url")
    {
        Description = "A web page whose date is the trusted time, in place of this computer's clock.",
        HelpName = "URL",
        CustomParser = ParseWebAddress,
    };

    private readonly Option<Size?> size = new("--size")
    {
        Description = "The window's size, such as 1280x720.",
        HelpName = "WxH",
        CustomParser = SizeSwitch.Parse,
    };

    private readonly Option<bool> dev = new("--dev") { Description = "Show the designer's and developer's buttons." };

    /// <summary>Answers --help and --version itself; otherwise plays. Returns the exit code.</summary>
    /// <exception cref="LaunchException">A switch is wrong.</exception>
    public int Run(string[] arguments, Action<HostOptions, Size> play)
    {
        var command = new RootCommand("Zarvok TD, a fantasy tower-defence game.") { data, cloud, timeUrl, size, dev };
        // The size travels beside the options rather than in them, and falls back to the window's
        // default when the switch is absent.
        command.SetAction(given => play(OptionsOf(given), given.GetValue(size) ?? GameWindow.DefaultSize));
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new LaunchException(first.Message);
        // With the library's handler off, a LaunchException thrown inside play reaches Main. The
        // null timeout keeps the library from handling termination signals, which QuitSignals
        // answers.
        return parsed.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
    }

    private HostOptions OptionsOf(ParseResult given) =>
        new(given.GetValue(data) ?? UserFolder())
        {
            CloudFolder = given.GetValue(cloud),
            TimeUrl = given.GetValue(timeUrl),
            DeveloperMode = given.GetValue(dev),
        };

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; DataFolderLock creates
    /// it later.
    /// </summary>
    private static string UserFolder() =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "ZarvokTD"
        );

    /// <summary>
    /// A bare host name fails as no absolute address, and an ftp address fails on its scheme. The
    /// null returned then is not used, because the added error stops Run.
    /// </summary>
    private static Uri? ParseWebAddress(ArgumentResult argument)
    {
        if (
            Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
        )
            return address;
        argument.AddError("--time-url needs an address that begins with http:// or https://.");
        return null;
    }
}
