/*
 * Checks that preferences survive restarts, damaged files, failing disks and a second game on the
 * same folder. Tests store values with Preferences.Set, ask for a write with Save, let a frame
 * pass, and then look at the files, SavesFailing and the notices meant for the player.
 * Host.Relaunch quits and starts the game again, and runs the action it is given in between, which
 * is where files are tampered with. Faults are real ones made in the file system with modes, links
 * and folders, so the tests lean on Unix and partly on Linux.
 */
namespace Vantage.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly Host host = new();

    /// <summary>
    /// Beside this file a save uses ".tmp" for the part being written and ".bak" for the copy
    /// before it; damaged ones get a ".damaged-" ending.
    /// </summary>
    string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_value_that_is_only_stored_reaches_the_disk_with_the_next_save()
    {
        // Set without Save is not written even on quitting, so this value is gone after the
        // relaunch, while "carried" goes along with the save of "coins".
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
        // Nothing is converted to fit: the text "9" is not parsed, 1.5 is not cut to 1, and 1e300
        // is too large for an int, and for the float below.
        Assert.All(["text", "half", "huge", "list"], key => Assert.Equal(4, Preferences.GetInt(key, 4)));
        Assert.Equal((2, "none"), (Preferences.GetFloat("huge", 2), Preferences.GetText("half", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 3")]
    [InlineData("[3]")]
    public void A_damaged_file_is_set_aside_and_the_copy_before_it_is_loaded(string damaged)
    {
        // The second save moves the first to the copy, so the copy holds 1 while the file that
        // gets damaged held 2.
        Save("coins", 1);
        Save("coins", 2);
        host.Relaunch(() => File.WriteAllText(FilePath, damaged));
        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Single(host.World.Device.Notices);
        // The pattern would match a copy set aside too, so a single hit also shows that the good
        // copy was left alone.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*.damaged-*"))));

        host.Relaunch();
        // The damage is told of once; the next start finds the value without a new notice.
        Assert.Equal((1, 0), (Preferences.GetInt("coins"), host.World.Device.Notices.Count));
    }

    [Fact]
    public void When_the_copy_before_is_damaged_too_it_is_set_aside_as_well_and_neither_is_written_over()
    {
        Save("coins", 1);
        Save("coins", 2);
        host.Relaunch(() =>
        {
            File.WriteAllText(FilePath, "{\"coins\": 2");
            File.WriteAllText(FilePath + ".bak", "{\"coins\": 1");
        });
        // Two saves are needed: the first writes the file and the second moves it to the copy, so
        // each would replace a damaged file still in its place.
        Save("coins", 3);
        Save("coins", 4);
        Assert.Equal(
            ("{\"coins\": 2", "{\"coins\": 1"),
            (SetAside("preferences.json.damaged-*"), SetAside("preferences.json.bak.damaged-*"))
        );
        Assert.Equal("Your save was damaged and could not be recovered.", Assert.Single(host.World.Device.Notices));
    }

    [Fact]
    public void Damaged_files_that_an_unwritable_folder_kept_in_place_are_set_aside_before_a_save_gets_through()
    {
        Save("coins", 1);
        Save("coins", 2);
        try
        {
            // With the folder unwritable the damaged files cannot be renamed at the start, so they
            // are still in place when the saves come.
            host.Relaunch(() =>
            {
                File.WriteAllText(FilePath, "{\"coins\": 2");
                File.WriteAllText(FilePath + ".bak", "{\"coins\": 1");
                Writable(host.DataFolder, false);
            });
            Save("coins", 3);
            Assert.True(Preferences.SavesFailing);
        }
        finally
        {
            // Must run even if an assertion fails, or the folder could not be cleaned up
            // afterwards.
            Writable(host.DataFolder, true);
        }
        // Again two saves, to reach both the file and its copy.
        Save("coins", 4);
        Save("coins", 5);
        Assert.False(Preferences.SavesFailing);
        Assert.Equal(
            ("{\"coins\": 2", "{\"coins\": 1"),
            (SetAside("preferences.json.damaged-*"), SetAside("preferences.json.bak.damaged-*"))
        );
    }

    [Theory]
    [InlineData("a folder in the way")]
    [InlineData("a full disk")]
    [InlineData("no room for the copy")]
    public void A_save_that_fails_keeps_the_old_file_whole_and_leaves_no_part_of_itself(string fault)
    {
        Save("coins", 1);
        Save("coins", 2);
        byte[] before = File.ReadAllBytes(FilePath);
        // Each fault stops a save at another step: a folder named ".tmp" keeps the file from being
        // created, /dev/full accepts the opening but refuses the bytes, and a folder in place of
        // ".bak" stops the old file from being kept as the copy.
        string blocked = fault switch
        {
            "a folder in the way" => Directory.CreateDirectory(FilePath + ".tmp").FullName,
            "a full disk" => File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full").FullName,
            _ => Directory.CreateDirectory(Replaced(FilePath + ".bak")).FullName,
        };
        Save("coins", 3);
        Assert.True(Preferences.SavesFailing);
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        // File.Exists is false for a folder, so the blocking one passes, but the link to /dev/full
        // must have been removed by the failed save.
        Assert.False(File.Exists(FilePath + ".tmp"), "A part of the save is left");

        // Only the folders are left to clear away.
        if (Directory.Exists(blocked))
            Directory.Delete(blocked);
        Save("coins", 4);
        Assert.False(Preferences.SavesFailing);
        host.Relaunch();
        Assert.Equal(4, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_data_folder_that_could_not_be_made_is_made_by_the_first_save_once_it_can_be()
    {
        Directory.Delete(host.DataFolder, recursive: true);
        // A plain file under the folder's name keeps the folder from being created.
        File.WriteAllText(host.DataFolder, "");
        Save("coins", 1);
        Assert.True(Preferences.SavesFailing);

        File.Delete(host.DataFolder);
        Save("coins", 2);
        Assert.False(Preferences.SavesFailing);
        host.Relaunch();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void Failures_close_together_share_a_notice_and_a_later_one_tells_again()
    {
        Queue<string> notices = host.World.Device.Notices;
        string blocked = Directory.CreateDirectory(FilePath + ".tmp").FullName;
        // Two failures about ten seconds apart, with the first notice not yet shown, leave one
        // notice in the queue.
        Save("coins", 1);
        host.Run(10);
        Save("coins", 2);
        Assert.Single(notices);

        // The player is shown it; what fails while he reads it is what he has just been told.
        notices.Dequeue();
        host.Step();
        host.Run(3);
        // Some 3 seconds after the notice was taken a failure stays quiet; some 5 seconds after,
        // it is told again.
        Save("coins", 3);
        Assert.Empty(notices);
        host.Run(2);
        Save("coins", 4);
        Assert.Single(notices);

        // Once a save has got through, the next failure is news at once.
        notices.Clear();
        Directory.Delete(blocked);
        // This save gets through and ends the quiet time, so the failure right after it needs no
        // wait.
        Save("coins", 5);
        Directory.CreateDirectory(blocked);
        Save("coins", 6);
        Assert.Equal("Your progress cannot be saved: the data folder cannot be written.", Assert.Single(notices));
    }

    [Fact]
    public void A_save_that_failed_is_tried_again_quietly_and_gets_through_once_it_can()
    {
        List<string> warnings = [];
        // The event is static and outlives this test, so the handler is taken off again in the
        // finally block.
        Log.Written += Warned;
        try
        {
            string blocked = Directory.CreateDirectory(FilePath + ".tmp").FullName;
            Save("coins", 1);
            host.Run(60);
            // A minute of retries adds neither a warning nor a notice to the first.
            Assert.Equal(1, warnings.Count(warning => warning.StartsWith("The save could not be written")));
            Assert.Single(host.World.Device.Notices);

            // Nothing asks for a save after the disk is freed.
            Directory.Delete(blocked);
            host.Run(10);
            Assert.False(Preferences.SavesFailing);
            // The notice was still waiting to be shown; once the save is through it is withdrawn.
            Assert.Empty(host.World.Device.Notices);
        }
        finally
        {
            Log.Written -= Warned;
        }
        host.Relaunch();
        Assert.Equal(1, Preferences.GetInt("coins"));

        void Warned(LogLevel level, string text)
        {
            if (level == LogLevel.Warning)
                warnings.Add(text);
        }
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        // The second try fails even within the same process, and disposing the first lock frees
        // the folder.
        using (DataFolderLock.TryTake(host.DataFolder))
            Assert.Null(DataFolderLock.TryTake(host.DataFolder));
        using DataFolderLock? later = DataFolderLock.TryTake(host.DataFolder);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_folder_that_could_not_be_written_at_start_is_taken_once_it_can_be()
    {
        using DataFolderLock? first = TakenWhileUnwritable(host.DataFolder);
        // A folder that cannot be written still yields a lock, but one that does not yet keep
        // others out. Hold takes the folder for real, and from then on TryTake gives null.
        Assert.NotNull(first);
        Assert.True(first.Hold());
        Assert.Null(DataFolderLock.TryTake(host.DataFolder));
    }

    [Fact]
    public void A_game_that_another_beat_to_its_folder_once_it_could_be_written_saves_nothing()
    {
        // The folder's path is known only inside the configure callback, so the lock is made there
        // and carried out for disposal.
        DataFolderLock? first = null;
        using var game = new Host(configure: options =>
            options with
            {
                FolderLock = first = TakenWhileUnwritable(options.DataFolder),
            }
        );
        using (first)
        using (DataFolderLock? second = DataFolderLock.TryTake(game.DataFolder))
        {
            // The second game can take the folder because the first has not really held it yet.
            Assert.NotNull(second);
            Preferences.Set("coins", 1);
            Preferences.Save();
            game.Step();
            Assert.True(Preferences.SavesFailing);
            Assert.False(File.Exists(Path.Combine(game.DataFolder, "preferences.json")));
        }
    }

    /// <summary>
    /// The first game starts where its folder cannot be written; once it can be, a later game takes the folder, saves and
    /// quits. Whether the first game tried to save while the later one ran or only after, it then saves and quits.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_came_late_to_its_folder_never_writes_over_the_later_game_that_took_it(bool triedMeanwhile)
    {
        // The first game knows nothing of the 500 coins saved meanwhile, so a write of its own
        // values would lose them.
        DataFolderLock? first = null;
        using var game = new Host(configure: options =>
            options with
            {
                FolderLock = first = TakenWhileUnwritable(options.DataFolder),
            }
        );
        string saves = Path.Combine(game.DataFolder, "preferences.json");
        using (first)
        {
            using (DataFolderLock? later = DataFolderLock.TryTake(game.DataFolder))
            {
                Assert.NotNull(later);
                File.WriteAllText(saves, """{"coins": 500}""");
                if (triedMeanwhile)
                    Save(game, "coins", 1);
            }
            // The later game has quit and the folder is free again, yet this must fail: that the
            // folder can be had now is not enough if another game had it in between.
            Save(game, "coins", 2);
            // Gives the quiet retries time to run; they must not get through either.
            game.Run(30);
            Assert.True(Preferences.SavesFailing);
            Assert.Equal(
                "Your progress cannot be saved: another Vantage is using the data folder.",
                Assert.Single(game.World.Device.Notices)
            );
            // The check runs after the first game has quit, so a save made on quitting would be
            // caught too.
            game.Relaunch(() =>
            {
                Assert.Equal("""{"coins": 500}""", File.ReadAllText(saves));
                Assert.False(File.Exists(saves + ".bak"), "The later game's save was replaced");
            });
        }
    }

    /// <summary>
    /// Steps one frame after asking for the save, so callers can look at the files, SavesFailing
    /// and notices straight away.
    /// </summary>
    static void Save(Host game, string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
        game.Step();
    }

    /// <summary>
    /// Gives a lock tried for while the folder was unwritable, and makes the folder writable again
    /// before returning, even if the try throws.
    /// </summary>
    static DataFolderLock? TakenWhileUnwritable(string folder)
    {
        Writable(folder, false);
        try
        {
            return DataFolderLock.TryTake(folder);
        }
        finally
        {
            Writable(folder, true);
        }
    }

    /// <summary>
    /// Fails unless exactly one file matches, so a damaged file set aside twice is noticed too.
    /// </summary>
    string SetAside(string pattern) => File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, pattern)));

    /// <summary>Root may write anywhere, unless the folder is marked immutable.</summary>
    static void Writable(string folder, bool writable)
    {
        // The modes are 755 and 555: the owner loses the right to write, and so to create, rename
        // or delete files in the folder.
        if (!Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(folder, writable ? (UnixFileMode)0b111_101_101 : (UnixFileMode)0b101_101_101);
        else
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [writable ? "-i" : "+i", folder]);
            chattr.WaitForExit();
        }
        // Tries a real write, so that a test cannot pass on a fault that never took hold. A failed
        // assertion in the try is not an UnauthorizedAccessException and so is not swallowed
        // below.
        string probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            Assert.True(writable, $"{folder} could not be made unwritable here");
        }
        catch (UnauthorizedAccessException)
        {
            Assert.False(writable, $"{folder} stays unwritable");
        }
    }

    /// <summary>
    /// Clears the name for a folder, as a file and a folder cannot share one.
    /// </summary>
    static string Replaced(string file)
    {
        File.Delete(file);
        return file;
    }

    void Save(string key, int value) => Save(host, key, value);
}
