using System.Diagnostics;

namespace Mendwell.Desktop.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(null, "pt_BR.UTF-8", "pt")]
    [InlineData("", "de", "de")]
    [InlineData("fr_FR", "de_DE", "fr")]
    [InlineData(null, "C.UTF-8", "en")]
    public void TheLanguageComesFromTheLocale(string? all, string lang, string expected) =>
        Assert.Equal(expected, SystemLanguage.Read(name => name switch { "LC_ALL" => all, "LANG" => lang, _ => null }));

    [Fact]
    public void ANoticeReachesTheNotifierAsPlainArguments()
    {
        ProcessStartInfo command = Notifier.Command("--help", "\"; rm -r $HOME");

        Assert.False(command.UseShellExecute);
        Assert.Equal(["--", "--help", "\"; rm -r $HOME"], command.ArgumentList.TakeLast(3));
    }

    [Fact]
    public async Task APingThatCannotBeSentIsMerelyUnanswered() => Assert.Null(await new Pinger("0.0.0.0").Ping("127.0.0.1"));
}
