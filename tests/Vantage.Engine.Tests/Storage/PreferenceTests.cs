namespace Vantage.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly Host host = new();

    string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_value_that_is_only_stored_reaches_the_disk_with_the_next_save()
    {
        Preferences.Set("lost", 1);
        host.Step();
        host.Relaunch();
        Preferences.Set("carried", 0.35f);
        host.Step();
        Save("coins", 7);
        host.Relaunch();
        Assert.Equal(
            (false, 0.35f, 7),
            (Preferences.Has("lost"), Preferences.GetFloat("carried"), Preferences.GetInt("coins"))
        );
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_its_default()
    {
        host.Relaunch(() => File.WriteAllText(FilePath, """{"text":"9","half":1.5,"huge":1e300,"list":[1]}"""));
        Assert.All(["text", "half", "huge", "list"], key => Assert.Equal(4, Preferences.GetInt(key, 4)));
        Assert.Equal((2, "none"), (Preferences.GetFloat("huge", 2), Preferences.GetText("half", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 3")]
    [InlineData("[3]")]
    public void A_damaged_file_is_set_aside_and_the_copy_before_it_is_loaded(string damaged)
    {
        Save("coins", 1);
        Save("coins", 2);
        host.Relaunch(() => File.WriteAllText(FilePath, damaged));
        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Single(host.World.Device.Notices);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*.damaged-*"))));

        host.Relaunch();
        Assert.Equal((1, 0), (Preferences.GetInt("coins"), host.World.Device.Notices.Count));
    }

    [Fact]
    public void A_store_that_cannot_be_written_keeps_the_old_file_and_says_so_once()
    {
        Save("coins", 1);
        Directory.CreateDirectory(FilePath + ".tmp");
        Save("coins", 2);
        Save("coins", 3);
        Assert.Equal((3, 1), (Preferences.GetInt("coins"), host.World.Device.Notices.Count));
        host.Relaunch();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (DataFolderLock.TryTake(host.DataFolder))
            Assert.Null(DataFolderLock.TryTake(host.DataFolder));
        using DataFolderLock? later = DataFolderLock.TryTake(host.DataFolder);
        Assert.NotNull(later);
    }

    void Save(string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
        host.Step();
    }
}
