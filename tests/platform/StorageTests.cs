/*
 * Checks what the data folder holds after normal runs, damage, blocked paths and concurrent
 * reading. Tests write through the preference stores, the log or a line file, then use Flush to
 * force the bytes to disk or Reopen to play the next run, and inspect both the values and the
 * files. Unreadable content must be kept aside, the rest must go on working, and a problem must be
 * reported once.
 */
using System.Text;
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

public sealed class StorageTests : PlatformTest
{
    private const string Plain = "preferences.json";
    private const string Protected = "protected.bin";
    private const string Key = "protected.key";

    [Theory]
    [InlineData(Plain)]
    [InlineData(Protected)]
    public void Values_come_back_unchanged_in_the_next_run(string file)
    {
        // Text that looks like a date is a trap: a Json.NET reader turns it into a date by
        // default, and it would not come back letter for letter.
        const string DateLike = "2030-01-01T12:00:00.000+02:00";
        var store = StoreOf(file);
        store.SetString("text", DateLike);
        store.SetLong("long", long.MaxValue);
        store.SetFloat("float", 0.1f);
        store.SetDouble("whole", 2);
        store.SetBool("flag", true);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");

        Reopen();

        // The store is fetched again, so the values come from the reopened platform rather than
        // the old reference.
        store = StoreOf(file);
        Assert.Equal((DateLike, long.MaxValue, 0.1f), (store.GetString("text"), store.GetLong("long"), store.GetFloat("float")));
        Assert.Equal((2.0, true, false), (store.GetDouble("whole"), store.GetBool("flag"), store.HasKey("gone")));
        // A number too large for an int and a text both yield the caller's default instead of a
        // cut value or an exception.
        Assert.Equal((-1, -1), (store.GetInt("long", -1), store.GetInt("text", -1)));
    }

    [Fact]
    public void The_protected_store_is_not_legible_and_its_key_is_the_users_alone()
    {
        Platform.Protected.SetString("UserID", "secret");
        Platform.Data.Flush();

        // Latin-1 maps each byte to one character, so the search covers the raw bytes and cannot
        // fail on decoding.
        Assert.DoesNotContain("secret", Encoding.Latin1.GetString(File.ReadAllBytes(PathOf(Protected))));
        // Unix file modes are not supported on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf(Key)));
    }

    [Theory]
    [InlineData(Plain, Plain, "cut")]
    [InlineData(Plain, Plain, "empty")]
    [InlineData(Plain, Plain, "flip")]
    [InlineData(Protected, Protected, "cut")]
    [InlineData(Protected, Protected, "empty")]
    [InlineData(Protected, Protected, "flip")]
    [InlineData(Protected, Key, "cut")]
    [InlineData(Protected, Key, "flip")]
    public void A_damaged_store_is_set_aside_each_time_and_starts_afresh(string store, string victim, string damage)
    {
        // Two rounds show that a second accident gets a new name and leaves the first copy alone.
        // They also show that the store is usable again after the first one.
        foreach (var aside in new[] { store + ".damaged", store + ".damaged-2" })
        {
            StoreOf(store).SetInt("score", 7);
            Reopen();
            Assert.Equal(7, StoreOf(store).GetInt("score"));
            var bytes = File.ReadAllBytes(PathOf(victim));
            // "cut" drops the last two bytes, "flip" inverts the seventh, and the remaining case
            // empties the file. The flip needs a file of at least seven bytes.
            File.WriteAllBytes(PathOf(victim), damage switch
            {
                "cut" => bytes[..^2],
                "flip" => [.. bytes[..6], (byte)~bytes[6], .. bytes[7..]],
                _ => [],
            });
            // Taken after the damage. When the key is the victim, the store file itself is
            // untouched, but it can no longer be read and must still be set aside byte for byte.
            var left = File.ReadAllBytes(PathOf(store));

            Reopen();

            Assert.False(StoreOf(store).HasKey("score"));
            Assert.Equal(left, File.ReadAllBytes(PathOf(aside)));
        }
    }

    [Fact]
    public void Values_of_the_wrong_kind_cost_only_themselves_and_the_file_as_it_was_is_kept()
    {
        const string Stored = """
            { "Language": "de", "MusicSettingName": { "on": true }, "PlayedBotGamesName": 12, "SoundsSettingName": [1],
              "Consent": null, "Volume": 0.5 }
            """;
        File.WriteAllText(PathOf(Plain), Stored);

        Reopen();
        // The test sets no value, so the cleaned file checked below is written because of the
        // loading alone.
        Platform.Data.Flush();

        var store = Platform.Preferences;
        Assert.Equal(("de", 12, 0.5), (store.GetString("Language"), store.GetInt("PlayedBotGamesName"), store.GetDouble("Volume")));
        // An object, an array and a null are not values a store can hold. They are dropped one by
        // one, while their neighbours survive in the same order.
        Assert.DoesNotContain(["MusicSettingName", "SoundsSettingName", "Consent"], store.HasKey);
        Assert.Equal(Stored, File.ReadAllText(PathOf(Plain + ".damaged")));
        var saved = JsonText.ParseObject(File.ReadAllText(PathOf(Plain)));
        Assert.Equal(["Language", "PlayedBotGamesName", "Volume"], saved.Properties().Select(member => member.Name));
        Assert.Contains("'MusicSettingName', 'SoundsSettingName', 'Consent'", Assert.Single(Warnings));

        // The file is clean by now, so another run must add neither a warning nor a second copy.
        Reopen();
        Assert.Equal(12, Platform.Preferences.GetInt("PlayedBotGamesName"));
        Assert.Single(Warnings);
        Assert.False(File.Exists(PathOf(Plain + ".damaged-2")));
    }

    [Theory]
    [InlineData("log.txt", true)]
    [InlineData("preferences.json", true)]
    [InlineData("analytics", false)]
    public void An_entry_in_the_way_is_named_once_and_the_rest_is_saved(string entry, bool isFolder)
    {
        // A folder blocks the place of a file, and for "analytics" a file blocks the place of a
        // folder.
        if (isFolder)
            Directory.CreateDirectory(PathOf(entry));
        else
            File.WriteAllText(PathOf(entry), "");
        Reopen();
        Platform.CloudAnalytics.Start();
        // The second round meets the same obstacle again and must not repeat the warning.
        for (var round = 0; round < 2; round++)
        {
            Platform.Preferences.SetInt("a", round);
            Platform.Protected.SetInt("b", round);
            Platform.CloudAnalytics.Send("event");
            Log.Info("line");
            Platform.Data.Flush();
        }

        var warning = Assert.Single(Warnings);
        // The closing quote is left out of the comparison because the named path may continue, as
        // with a file below "analytics". The message has to blame this entry and not the data
        // folder as a whole.
        Assert.StartsWith($"'{entry}", warning);
        Assert.DoesNotContain("data folder", warning.Split(" cannot be written")[0]);
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories));

        Reopen();
        // Only what the obstacle blocks is missing after a restart. The protected value is 1, from
        // the second round, so saving went on after the failure.
        Assert.Equal(entry != Plain, Platform.Preferences.HasKey("a"));
        Assert.Equal(1, Platform.Protected.GetInt("b"));
        Assert.Equal(entry != "log.txt", File.Exists(PathOf("log.txt")) && File.ReadAllText(PathOf("log.txt")).Contains("line"));
        Assert.Equal(entry != "analytics", File.Exists(PathOf("analytics/cloud.jsonl")));
    }

    [Fact]
    public void Control_characters_in_the_log_are_escaped_and_only_a_trace_breaks_lines()
    {
        Log.Warning("status \0 \u001B[2J\r\nforged line\tend\u007F\u0085");
        try
        {
            // Thrown rather than just created, because an exception has a stack trace only after
            // being thrown.
            throw new InvalidOperationException("bad\0");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
        }
        ExpectError("bad");
        Platform.Data.Flush();

        var log = File.ReadAllText(PathOf("log.txt"));
        Assert.DoesNotContain(log, c => char.IsControl(c) && c is not '\n' and not '\t');
        Assert.Contains(@"status \u0000 \u001B[2J\u000D\u000Aforged line" + "\tend" + @"\u007F\u0085", log);
        Assert.DoesNotContain("\nforged", log);
        Assert.Matches(@"bad\\u0000\n +at ", log);
    }

    [Fact]
    public void Changes_reach_the_disk_unasked()
    {
        Platform.Preferences.SetInt("a", 1);
        // Neither a flush nor a frame runs here, so the write has to happen in the background.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PathOf(Plain)), TimeSpan.FromMinutes(1)));
    }

    // What another process sees at some moment is what a kill at that moment would leave.
    [Fact]
    public async Task The_file_is_whole_at_every_moment_of_saving()
    {
        const int Saves = 100;
        // A half-written temporary file from an earlier run must not hinder the saves that follow.
        File.WriteAllText(PathOf(Plain + ".tmp"), "{\"left by a crash");
        // The padding makes the file large enough that a save written in place would probably be
        // caught half done. The first save, before the task starts, makes sure that the reader
        // finds a file with a count in it.
        Platform.Preferences.SetString("padding", new string('x', 200_000));
        Save(0);
        var saving = Task.Run(() => Enumerable.Range(1, Saves).ToList().ForEach(Save));

        // Ends when the last count is seen, or when the saving task has failed, which would
        // otherwise leave the loop running for ever.
        for (var seen = 0; seen < Saves && !saving.IsFaulted;)
        {
            // The sharing flags let the writer replace or delete the file while it is being read.
            // Opening fails if the file is missing for even a moment, so a save may leave no gap.
            using var file = File.Open(PathOf(Plain), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            var count = (int)JsonText.ParseObject(reader.ReadToEnd())["count"]!;
            // Counts may repeat or skip but not go back, and a torn file would already fail in the
            // parser.
            Assert.InRange(count, seen, Saves);
            seen = count;
        }
        // Rethrows a failure of the saving task, so that it fails the test.
        await saving;

        static void Save(int count)
        {
            Platform.Preferences.SetInt("count", count);
            Platform.Data.Flush();
        }
    }

    [Fact]
    public void An_unwritable_folder_warns_once_works_in_memory_and_saves_when_it_can()
    {
        // A file where the parent folder should be makes the data folder impossible to create,
        // without relying on permissions.
        File.WriteAllText(PathOf("blocker"), "");
        Platform.Start(PathOf("blocker/data"), simulatedClock: true);
        Platform.Preferences.SetInt("a", 1);
        Platform.Protected.SetInt("b", 2);
        Log.Info("line");
        Platform.Data.Flush();

        Assert.Contains("cannot be written", Assert.Single(Warnings));
        Assert.Equal(1, Platform.Preferences.GetInt("a"));

        File.Delete(PathOf("blocker"));
        Platform.Start(PathOf("blocker/data"), simulatedClock: true);
        // Both values were set while nothing could be written, so they must have outlived the
        // second start on the same path.
        Assert.Equal((1, 2), (Platform.Preferences.GetInt("a"), Platform.Protected.GetInt("b")));
    }

    [Fact]
    public void Line_files_stay_bounded_keep_the_newest_lines_and_recover_from_a_torn_one()
    {
        const int Count = 9_000;
        // The text has no line end, as after an interrupted write. The next line must start on its
        // own instead of being glued to it.
        File.WriteAllText(PathOf("lines.txt"), "torn");
        var file = new LineFile<string>(Platform.Data, "lines.txt", line => line);
        file.Add("whole");
        Platform.Data.Flush();
        Assert.Equal(["torn", "whole"], File.ReadAllLines(PathOf("lines.txt")));

        // Nine thousand lines of 1000 characters make about 9 MB, which forces the file to roll
        // over; lines.1.txt then holds the older lines.
        for (var i = 1; i <= Count; i++)
            file.Add($"{i}".PadRight(1000));
        Platform.Data.Flush();

        string[] files = [PathOf("lines.1.txt"), PathOf("lines.txt")];
        Assert.Equal(files, Directory.GetFiles(Folder, "lines*").Order());
        Assert.All(files, path => Assert.InRange(new FileInfo(path).Length, 1, LineFile<string>.MaxBytes));
        // The padding is no obstacle, as int.Parse accepts trailing spaces. "torn" and "whole"
        // would fail here, so they must have been discarded with the oldest lines.
        var kept = files.SelectMany(File.ReadLines).Select(int.Parse).ToArray();
        // The kept numbers must run without a gap or repeat up to 9000, across the border between
        // the two files.
        Assert.Equal(Enumerable.Range(Count - kept.Length + 1, kept.Length), kept);
    }

    private static IPreferenceStore StoreOf(string file) => file == Plain ? Platform.Preferences : Platform.Protected;
}
