/*
 * Checks the desktop's language choice, its notification command and its ping. A filled LC_ALL
 * goes before LANG, an empty one is passed over, and the C locale gives English.
 */
using System.Diagnostics;

namespace Mendwell.Desktop.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(null, "pt_BR.UTF-8", "pt")]
    [InlineData("", "de", "de")]
    [InlineData("fr_FR", "de_DE", "fr")]
    [InlineData(null, "C.UTF-8", "en")]
    public void The_language_comes_from_the_locale(string? all, string lang, string expected) =>
        Assert.Equal(expected, SystemLanguage.Read(name => name switch { "LC_ALL" => all, "LANG" => lang, _ => null }));

    [Fact]
    public void A_notice_reaches_the_notifier_as_plain_arguments()
    {
        ProcessStartInfo command = Notifier.Command("--help", "\"; rm -r $HOME");

        Assert.False(command.UseShellExecute);
        // The "--" keeps a title such as "--help" from being read as an option, and the argument
        // list carries quotes and dollar signs without a shell to interpret them.
        Assert.Equal(["--", "--help", "\"; rm -r $HOME"], command.ArgumentList.TakeLast(3));
    }

    [Fact]
    public async Task A_ping_that_cannot_be_sent_is_merely_unanswered() => Assert.Null(await new Pinger("0.0.0.0").Ping("127.0.0.1"));
}
