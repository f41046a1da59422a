/*
 * Checks the local cache's upkeep against real files: the tests write files under the cache's
 * folders, run the clean-up or rename, then look at what is left or returned. Write gives a file
 * its age by setting its last write time back from Clock, so no test has to wait. The last test
 * instead loads the shipped pictures from the built-in tables, stepping the driver until they are
 * in.
 */
namespace Limelight.App.Tests;

/// <summary>The cache's folders: their upkeep, their names, and the files that ship with the game.</summary>
public sealed class LocalFileTests : AppTest
{
    static string Folder => AssetControl.PATH_FOLDER_SOUND;

    [Theory]
    [InlineData(61, 8, 50, "8 9 10 11")]
    [InlineData(60, 8, 50, "8 9")]
    [InlineData(58, 8, 50, null)]
    [InlineData(11, 8, 0, null)]
    [InlineData(0, 8, 50, null)]
    public void Old_files_are_those_between_the_oldest_and_the_newest(int count, int oldest, int newest, string? expected)
    {
        // Index 0 is the oldest and the last file is one hour old, so a file's name is also its
        // place by age.
        for (var index = 0; index < count; index++)
            Write($"{index}", ageInHours: count - index);
        var files = AssetControl.GetFileInfoOld(Folder, oldest, newest);
        // With no old files the result must be null, not an empty list: 58 files are just the 8
        // oldest plus the 50 newest.
        Assert.Equal(expected?.Split(' '), files?.Select(file => file.Name));
    }

    [Fact]
    public void A_file_expires_after_whole_days()
    {
        // With a limit of 14, 14 days 23 hours counts as 14 and stays; 15 full days exceeds it.
        Write("kept", ageInHours: 14 * 24 + 23);
        Write("expired", ageInHours: 15 * 24);
        AssetControl.DeleteFilePeriod(Folder, 14);
        Assert.Equal([Folder + "kept"], Directory.GetFiles(Folder));
    }

    [Fact]
    public void An_older_cache_is_renamed_deepest_folder_first_and_its_files_are_untouched()
    {
        var root = BranticPath.DocumentPath;
        FileControl.WriteAllText(root + "/ll/data/image", "table");
        FileControl.WriteAllText(root + "/soundfx/easy.a.bytes", "beep");
        ChangeFolderName.RenameCache(root);
        Assert.Equal("table", FileControl.ReadAllText(AssetControl.PATH_FOLDER_DATA + "image"));
        Assert.Equal("beep", FileControl.ReadAllText(AssetControl.PATH_BUILTIN_OBBPATH_SOUNDFX + "easy.a.bytes"));
    }

    [Fact]
    public void The_tutorials_pictures_are_there_before_any_download()
    {
        using var data = new SampleData();
        MusicControl.SetBuiltIn();
        GroupControl.SetBuiltIn();
        ArtistControl.SetBuiltIn();
        var tutorial = KeyVault.InGameTutorialInfo;
        var song = MusicControl.GetData(tutorial.MusicCode)!;
        Assert.True(song.IsInstalled_Image);

        // ToList starts each load once; a lazy query would start them again at each check.
        var loads = tutorial.MemberArr.Select(code => ArtistControl.Find(code)!.SmallEmptyImagePath).Append(song.ImagePath)
            .Select(path => WWWFile.LoadFrom_Location(WWWFile.TYPE.Texture, path.Locations)).ToList();
        Driver.WaitUntil(() => loads.TrueForAll(load => load.IsDone));
        Assert.All(loads, load => Assert.NotNull(load.Value.Texture));
    }

    static void Write(string name, int ageInHours)
    {
        FileControl.WriteAllText(Folder + name, "");
        // The time is set after writing, because writing stamps the file with the present.
        File.SetLastWriteTimeUtc(Folder + name, Clock.UtcNow.AddHours(-ageInHours));
    }
}
