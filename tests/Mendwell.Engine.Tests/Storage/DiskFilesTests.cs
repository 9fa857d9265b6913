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
}
