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
        files.Write("saved/data.binary", [4, 5], flush);
        string[] left = [.. Directory.EnumerateFiles(folder.FullName, "*", SearchOption.AllDirectories).Select(Path.GetFileName)!];
        byte[] held = File.ReadAllBytes(Path.Join(folder.FullName, "saved", "data.binary"));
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
        var files = new DiskFiles(folder.FullName, path => seen.Add(
            $"{Path.GetFileName(path)}: {string.Join(", ", Directory.EnumerateFiles(path).Select(file =>
                $"{Path.GetFileName(file)} holds {string.Join(' ', File.ReadAllBytes(file))}"))}"));
        files.Write("saved/data.binary", [1, 2, 3]);
        files.Write("saved/data.binary", [4, 5], flush);
        folder.Delete(recursive: true);

        Assert.Equal(expected, seen);
    }
}
