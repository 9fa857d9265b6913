/*
 * Photographs the save notices by running the game on files held in memory, which can be told to
 * refuse writes or be filled with bytes that are no save.
 */
namespace Mendwell.Playtest;

/// <summary>The word on the save, over the hospital and over the tutorial that a lost save opens with.</summary>
internal sealed class SaveNoticeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("save-unsaved", setup => Failing(setup, out _).Wait(1)),
        new("save-unsaved-tucked", setup => Failing(setup, out _).Wait(1).Tap("Unsaved/Close").Wait(1)),
        new("save-saved-again", setup => Failing(setup, out MemoryFiles files).Wait(1).Do(_ =>
        {
            // Writes must work again before Save is called, or this save would fail like the one
            // before.
            files.FailWrites = false;
            Service.Data.Save();
        }).Wait(1)),
        new("save-unread", setup =>
        {
            var files = new MemoryFiles { Contents = { [Service.Binary.PathFile] = [1, 2, 3] } };
            return new Play(setup with { Files = files }).Start().Do(game => game.WaitForPrompt()).Wait(1);
        }),
        new("save-unsaved-quit", setup => Failing(setup, out _)
            .Do(game => game.Find<ZKT.ExitConfirm.ExitConfirm_Module>().ShowModal()).Wait(1)),
    ];

    private static Play Failing(PlaySetup setup, out MemoryFiles files)
    {
        // A lambda cannot capture an out parameter, so it holds the same files through a local.
        MemoryFiles disk = files = new MemoryFiles();
        return Play.From(Stage.Early, setup: setup with { Files = disk }).Start().Do(_ =>
        {
            // Writes fail only once the game has started, so the start itself goes normally; the
            // Save then brings the failure on at once.
            disk.FailWrites = true;
            Service.Data.Save();
        });
    }
}
