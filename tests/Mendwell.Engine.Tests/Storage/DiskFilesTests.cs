/*
 * Checks that file writes replace the old content completely and when they flush the folder. Each
 * test works in its own temporary folder and deletes it at the end. DiskFiles can be given the
 * folder flush as a callback, which lets tests observe it or make it fail.
 */
namespace Mendwell.Engine.Tests;

public sealed class DiskFilesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_replaces_the_file_in_a_folder_it_makes_and_leaves_no_draft(bool flush)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        var files = new DiskFiles(folder.FullName);
        files.Write("saved/data.binary", [1, 2, 3], flush);
        // The second content is shorter, so bytes left over from the first would show in the
        // result.
        files.Write("saved/data.binary", [4, 5], flush);
        string[] left = [.. Directory.EnumerateFiles(folder.FullName, "*", SearchOption.AllDirectories).Select(Path.GetFileName)!];
        byte[] held = File.ReadAllBytes(Path.Join(folder.FullName, "saved", "data.binary"));
        // Everything needed has been read by now, so the folder goes before an assertion can fail.
        folder.Delete(recursive: true);

        Assert.Equal(["data.binary"], left);
        Assert.Equal([4, 5], held);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "saved: data.binary holds 4 5" })]
    public void A_flushed_write_flushes_the_folder_once_the_new_file_has_its_name(bool flush, string[] expected)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        List<string> seen = [];
        // Records what the folder holds at the moment of the flush. A draft, or the old bytes 1 2
        // 3, would show up in the text.
        var files = new DiskFiles(folder.FullName, path => seen.Add(
            $"{Path.GetFileName(path)}: {string.Join(", ", Directory.EnumerateFiles(path).Select(file =>
                $"{Path.GetFileName(file)} holds {string.Join(' ', File.ReadAllBytes(file))}"))}"));
        // Written without asking for a flush, so it adds no entry in either case.
        files.Write("saved/data.binary", [1, 2, 3]);
        files.Write("saved/data.binary", [4, 5], flush);
        folder.Delete(recursive: true);

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_keeps_every_write_and_is_told_of_once()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        var host = new HeadlessHost();
        // The warning goes to the running game's log, so a host is launched here to collect it.
        Runtime.Launch(host, new Catalogue());
        var files = new DiskFiles(folder.FullName, path => throw new IOException($"Cannot flush the folder {path} (error 5)."));
        try
        {
            files.Write("saved/data.binary", [1], flush: true);
            files.Write("saved/data.binary", [2], flush: true);
            files.Write("saved/data.binary", [3, 4], flush: true);

            Assert.Equal([3, 4], File.ReadAllBytes(Path.Join(folder.FullName, "saved", "data.binary")));
            // Three failed flushes give a single warning, which carries the exception's own
            // message.
            Assert.Equal(
                [$"The files are kept, but a power cut may lose the latest: Cannot flush the folder {folder.FullName}/saved (error 5)."],
                host.Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message));
        }
        finally
        {
            Runtime.Shutdown();
            folder.Delete(recursive: true);
        }
    }
}
