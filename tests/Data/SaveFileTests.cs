/*
 * Pins down the save file: its JSON text, its cipher, and what happens when a read or a write
 * fails. DataController.DeserializeData reads the file or makes a new SaveData, and tells which
 * through isNew; Persist or CommonData.Save writes it back, and the tests compare the result with
 * the constant texts below. Failures are staged with real folders, links and locks at the very
 * paths the writer uses. Tests that go through Common and CommonData count on that shared state
 * being at its starting values.
 */
using Game;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Minigames.Data;
using Tev.Reliability;

namespace Tests.Data;

public class SaveFileTests : GameDataTest
{
    /// <summary>
    /// The whole text is compared, so a renamed key, another key order or a changed starting value
    /// fails the tests. The line breaks are there for reading and are taken out because the stored
    /// form is a single line.
    /// </summary>
    static readonly string Fresh = """
        {"s":{"m":true,"s":true,"l":0,"n":true,"sv":true},"ld":{},
        "as":{"tt":200,"sd":null,"rc":0,"st":"0001-01-01 00:00","wpt":false,"hd":{}},
        "dtd":{"ld":628502976000000000,"lid":-1,"p":null},"ls":false,"cn":false,"rs":false,"fg":true,
        "lnt":"1992-08-25 00:00","lpt":"1992-08-25 00:00","iv":null,"bn":false,"int":false,"rew":false,"ct":[],
        "dp":false,"dtu":false}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Chosen so that a careless writer changes it: the day 2024.12.31 leaves out keys that
    /// 2024.3.7 has, "hd" lists 2 before 1, date keys have no leading zeros, and the letters go
    /// beyond ASCII. Whatever is absent or in an odd order here must come back the same way.
    /// </summary>
    static readonly string Played = """
        {"s":{"m":false,"s":true,"l":15,"n":false,"sv":true},
        "ld":{"DE":{"no":12,"lt":"RÄB","fl":[{"x":2,"y":0},{"x":2,"y":1}],"bw":["BÄR","BÄR"],
        "gt":{"cp":1,"l":2,"p":3},"bt":null,
        "dd":{"2024.3.7":{"ind":4,"cmp":true,"dir":true,"s":8,"lt":"ABC","fl":[],"bw":[]},
        "2024.12.31":{"ind":0,"lt":null,"fl":[{"x":0,"y":5}],"bw":["ÖL"]}},
        "dtd":{"2024.3":{"cp":40,"l":1,"p":0}}},
        "EN":{"no":1,"lt":"CAT","fl":[],"bw":[],"gt":null,"bt":{"cp":6,"l":0,"p":0},"dd":{},"dtd":{}}},
        "as":{"tt":345,"sd":[{"pt":0,"amt":50},{"pt":2,"amt":1}],"rc":4,"st":"2024-03-07 09:05","wpt":true,
        "hd":{"2":{"1":7,"2":true},"1":{"1":0,"2":false}}},
        "dtd":{"ld":638454190720000001,"lid":3,"p":{"4":{"cp":2,"t":[{"t":5,"p":{"0":10,"1":2,"2":1}}],"ci":-1}}},
        "ls":true,"cn":false,"rs":true,"fg":false,"lnt":"2024-03-06 19:11","lpt":"2024-03-07 14:37","iv":"1.14.10",
        "bn":true,"int":false,"rew":true,"ct":[1,4],"dp":true,"dtu":false}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Holds letters such as İ, Ş and Ğ, which take two bytes in UTF-8, so a change of text
    /// encoding would show up in the cipher text.
    /// </summary>
    static readonly string Turkish = """
        {"s":{"m":true,"s":false,"l":37,"n":true,"sv":true},
        "ld":{"TR":{"no":9,"lt":"ŞİĞ","fl":[{"x":1,"y":0}],"bw":["İŞ"],"gt":null,"bt":null,"dd":{},"dtd":{}}},
        "as":{"tt":260,"sd":null,"rc":1,"st":"2024-03-07 09:05","wpt":true,"hd":{"1":{"1":2,"2":true}}},
        "dtd":{"ld":638454190720000001,"lid":-1,"p":null},"ls":true,"cn":false,"rs":false,"fg":false,
        "lnt":"2024-03-06 19:11","lpt":"2024-03-07 14:37","iv":"1.14.10","bn":false,"int":false,"rew":false,"ct":[1],
        "dp":false,"dtu":false}
        """.ReplaceLineEndings("");

    // As the platform's DES enciphered it under the test key, and as openssl enc -des-cbc does.
    static readonly string TurkishEnciphered = """
        n9idry2QaU81uE2faedR9EvMkK2fgaJfihZDL73T0cDMePhmYBWSwErks6cDF1VwtUb3k8Vja61JP7irMj0QjLVKkTlVnajqPH30gZVY
        dp8WX5o7Tw3NW6PREm32Bcf7+KZC0s5YGsmCq69BlcXOoFdzKPRsnSor0oXzrdlkVvjWYhJ1L9U+qkvBaa0F3Ig+WlHxhIwtBs8ZR/aH
        mnUQ1dVHLU5UHM9mgGlNUi59WDD3Un0Q3/AVLc3TIc/ONxeZdwvu5QYmkUlt8R+gODYvGZ4rM+Fry1o4t8NH0AqPNd1L9wtCleF3W6YY
        wL0idEci3NkHiS+YYC0nnz68ox6vEJxbufyhZN9whmbYYnDFbZTP8UuQt4146XZEVlU/UE+fCKasdh2IzCSEF9XtH0KWI0Wqi5l92HSu
        iBTL1l20OC/k9EEVHM4sfoAF3DaG3VwPFOd9hrgTI20FrIbc0nWxRjFYygZn9Wy1QT0b5oTYTtoU0MnLsLCr9GjzoVCoU6V/WmU92kv6
        hsuo8sM6ZGcv4KpB17hCm9OQqs9fmWNc4JzFcwD0LjDDx+Nw0Fz3APuqE6lNgF0qCL8iiDARiS6plVg/sNA1LoeI4tfEohtgZtIeU71S
        8LK3KVhTpHDwYRvOb0GP5faiJmQ=
        """.ReplaceLineEndings("");

    [Fact]
    public void A_first_start_makes_a_fresh_save_in_the_stored_format()
    {
        // The data folder holds no save yet, so reading has to supply the starting values itself,
        // and isNew tells the caller so.
        DataController.DeserializeData<SaveData>(out var isNew).Persist();

        Assert.True(isNew);
        Assert.Equal(Fresh, SavedJson);
        // A write goes through a ".tmp" file beside the save; the exact list of names proves that
        // it does not stay behind.
        Assert.Equal(["oyster.pd"], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName));
        Assert.Empty(Host.LogLines);
    }

    [Fact]
    public void A_stored_save_is_understood_and_written_back_letter_for_letter()
    {
        // Slips in a key that SaveData does not know. Reading must pass over it, and the
        // comparison at the end shows that it is not written back.
        SavedJson = Played.Replace("\"rs\":", "\"unknown\":[{}],\"rs\":");
        var save = DataController.DeserializeData<SaveData>(out var isNew);
        var german = save.GetLevelData(AvailableLanguages.DE);
        var puzzle = german.dailyPuzzleData[new(2024, 3, 7)];
        var task = save.dailyTaskData.progressByTask![TaskType.FindExtraWords];

        Assert.False(isNew);
        Assert.Equal(0, save.settings.CompareTo(new Settings(false, true, AvailableLanguages.DE, false, true)));
        // The highest level number among the languages: 12 for DE against 1 for EN.
        Assert.Equal(12, save.GetMaximumReachedLevelNoOfAllLanguages());
        Assert.Equal(("RÄB", 1), (german.letters, german.foundLetters[1].Y));
        Assert.Equal((1, 2), (german.GetGiftData().currentProgress, german.GetGiftData().level));
        Assert.Equal((4, true, 8), (puzzle.index, puzzle.isCompleted, puzzle.selectionDay));
        Assert.Equal((345, 4), (save.assets.totalTokens, save.assets.wheelOfFortuneRemainingChance));
        Assert.Equal(new SliceData(PrizeType.RandomLetter, 1), save.assets.wheelOfFortuneSliceData![1]);
        Assert.Equal(7, save.assets.GetHintData(Hints.UnlockRandomLetter).field1);
        // Put together from the stored task: "cp" 2, the "t" 5 of its first target, and "ci" -1.
        Assert.Equal("2_5_-1", task.GetFormatted());
        // The stored prizes {"0":10,"1":2,"2":1} become the three amounts of the payload in the
        // order of their keys.
        Assert.Equal(new PrizePayload(10, 2, 1), task.taskTargetAndPrizes[0].prizes.AsPayload());
        Assert.Equal([TutorialSteps.FindWord, TutorialSteps.RandomLetterHint], save.completedTutorials);

        // Matches Played only while the clock of the test host stands at 2024-03-07 14:37, the
        // "lpt" of that text.
        save.lastPlayTime = Host.Now;
        save.Persist();
        Assert.Equal(Played, SavedJson);
    }

    /// <summary>
    /// Checks against a result from another tool, because a round trip alone would also pass with a
    /// wrong mode or key. "Größe" is 7 bytes in UTF-8, so padding fills exactly one 8-byte block,
    /// which makes 12 Base64 characters.
    /// </summary>
    [Fact]
    public void The_cipher_is_DES_in_CBC_mode_under_the_key_of_the_build()
    {
        // From: printf 'Größe' | openssl enc -des-cbc -K 746573746b657931 -iv 7465737469763232 -base64
        Assert.Equal("gsyEB5ZL5DA=", Secure.Encrypt("Größe"));
        // A byte order mark at the start of the text is dropped on decryption; left in place, it
        // would reach the JSON reader as part of the text.
        Assert.Equal("Größe", Secure.Decrypt(Secure.Encrypt("\uFEFFGröße")));

        // DES needs a key of 8 bytes and this has 5. The key is changed after earlier calls have
        // succeeded, so Secure has to look at the setting again, and the error must name it.
        Host.Settings["Save:Key"] = "short";
        Assert.Contains("Save:Key", Assert.Throws<InvalidOperationException>(() => Secure.Encrypt("")).Message);
    }

    /// <summary>
    /// Uses a fixed pair of texts in both directions. If encryption and decryption changed
    /// together, a round trip would still pass while the saves of players became unreadable.
    /// </summary>
    [Fact]
    public void A_save_keeps_the_cipher_text_of_earlier_versions_both_ways()
    {
        Assert.Equal(TurkishEnciphered, Secure.Encrypt(Turkish));
        Assert.Equal(Turkish, Secure.Decrypt(TurkishEnciphered));
    }

    /// <summary>
    /// A spell is a run of failed writes with no success between them. The first failure of a spell
    /// is reported and the next ones are silent, so a full disk does not flood the reports; a write
    /// that gets through ends the spell.
    /// </summary>
    [Fact]
    public void A_write_that_fails_leaves_the_previous_save_whole_and_is_reported_once_a_spell()
    {
        StartAnalytics();
        CommonData.Save();
        // A folder under the name of the temporary file keeps the writer from creating that file,
        // so the write fails before it touches the save.
        var obstacle = Directory.CreateDirectory($"{DataController.savePath}.tmp");

        Common.Assets.totalTokens = 5;
        CommonData.Save();
        CommonData.Save();
        // Still the text from before totalTokens became 5: neither failed attempt has altered the
        // save.
        Assert.Equal(Fresh, SavedJson);
        Assert.StartsWith("P Critical", Assert.Single(Reports));

        obstacle.Delete();
        CommonData.Save();
        Assert.Equal(5, ReadSave().assets.totalTokens);

        // Opens a second spell of two failures, which adds one report to the first and makes two.
        obstacle.Create();
        CommonData.Save();
        CommonData.Save();
        Assert.Equal(2, Reports.Count);
    }

    /// <summary>
    /// The obstacle stands either where the finished save goes or where its temporary file goes, so
    /// both steps of a write are made to fail.
    /// </summary>
    [Theory]
    [InlineData("oyster.pd", SaveProblem.FolderInTheWay)]
    [InlineData("oyster.pd.tmp", SaveProblem.FolderInTheWay)]
    [InlineData("oyster.pd.tmp", SaveProblem.DiskFull)]
    public void A_write_that_fails_is_explained_until_one_gets_through(string obstacle, SaveProblem problem)
    {
        var path = Path.Combine(Host.DataFolder, obstacle);
        // On Linux, /dev/full can be opened but answers each write with "no space left", which
        // imitates a full disk. Deleting the path later removes the link and leaves the device
        // alone.
        if (problem == SaveProblem.DiskFull)
            File.CreateSymbolicLink(path, "/dev/full");
        else
            Directory.CreateDirectory(path);

        CommonData.Save();
        Assert.Equal(problem, DataController.WriteProblem);

        if (problem == SaveProblem.DiskFull)
            File.Delete(path);
        else
            Directory.Delete(path);
        CommonData.Save();
        Assert.Equal((null, Fresh), (DataController.WriteProblem, SavedJson));
    }

    /// <summary>
    /// The cases fail at different stages: Base64, block length ("AAAA" is 3 bytes, not a multiple
    /// of 8), padding, JSON syntax, missing or null parts, and bad values. In the last one 2024.3.7
    /// and 2024.03.07 are the same day, and a duplicate key is refused rather than letting one
    /// entry replace the other.
    /// </summary>
    [Theory]
    [InlineData("not Base64", false)]
    [InlineData("AAAA", false)]
    [InlineData("", false)]
    // {"s":{},"as":{}} under another key, and with a last block that ends in 20 20 03 instead of 03 03 03.
    [InlineData("rNi8/SDTiUGet9PNCs0td4CG5jZsBhKr", false)]
    [InlineData("0b7jZt4VA0TirjgmAAFc+91vGfdl4Zz0", false)]
    [InlineData("null", true)]
    [InlineData("""{"s":{""", true)]
    [InlineData("""{"s":{}}""", true)]
    [InlineData("""{"as":{}}""", true)]
    [InlineData("""{"s":null,"as":{}}""", true)]
    [InlineData("""{"s":{},"as":{},"lpt":"yesterday"}""", true)]
    [InlineData("""{"s":{},"as":{},"ld":{"EN":{"dd":{"2024.3":{}}}}}""", true)]
    [InlineData("""{"s":{},"as":{},"ld":{"EN":{"dd":{"2024.3.7":{},"2024.03.07":{}}}}}""", true)]
    public void An_unreadable_save_is_kept_beside_the_fresh_one(string content, bool enciphered)
    {
        // JSON cases are enciphered properly first, so that they get past the cipher and fail
        // where the text is read.
        var damaged = enciphered ? Secure.Encrypt(content) : content;
        // The second round finds ".unreadable-1" taken and must move on to ".unreadable-2", or the
        // first damaged save would be lost.
        for (var mishap = 1; mishap <= 2; mishap++)
        {
            File.WriteAllText(DataController.savePath, damaged);
            DataController.DeserializeData<SaveData>(out var isNew).Persist();

            var kept = $"{DataController.savePath}.unreadable-{mishap}";
            Assert.True(isNew);
            Assert.Equal((Fresh, damaged), (SavedJson, File.ReadAllText(kept)));
            Assert.Contains(Host.LogLines, line => line.Message.Contains(kept));
        }
        Assert.Empty(Reports);
    }

    /// <summary>
    /// Neither a folder nor a link to a missing target is a readable file, yet both occupy their
    /// names, so the search must go on to number 3.
    /// </summary>
    [Fact]
    public void An_unreadable_save_is_kept_under_a_name_that_nothing_has_taken()
    {
        var save = DataController.savePath;
        File.WriteAllText(save, "damaged");
        Directory.CreateDirectory($"{save}.unreadable-1");
        File.CreateSymbolicLink($"{save}.unreadable-2", "nowhere");

        ReadSave().Persist();
        Assert.Equal((Fresh, "damaged"), (SavedJson, File.ReadAllText($"{save}.unreadable-3")));
        Assert.Equal($"{save}.unreadable-3", DataController.UnreadableSave);
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_set_aside_is_not_overwritten()
    {
        File.WriteAllText(DataController.savePath, "damaged");
        // Declared outside the block because the same object has to persist twice, first while the
        // folder is locked and then after it is released.
        SaveData save;
        using (new LockedFolder(Host.DataFolder))
        {
            save = ReadSave();
            // The damaged file could not be moved away, so Persist must hold back: writing now
            // would destroy the player's one copy.
            save.Persist();
            Assert.Equal("damaged", File.ReadAllText(DataController.savePath));
        }

        // With the folder open again, the same call first sets the damaged file aside and then
        // writes the fresh save.
        save.Persist();
        Assert.Equal((Fresh, "damaged"), (SavedJson, File.ReadAllText($"{DataController.savePath}.unreadable-1")));
    }

    /// <summary>
    /// Three and two more make 5; three less five would be -2 and is held at 0.
    /// </summary>
    [Fact]
    public void Each_kind_of_hint_starts_at_three_and_never_goes_below_none()
    {
        Common.Assets.AddHint(Hints.UnlockRandomLetter, 2);
        Common.Assets.AddHint(Hints.UnlockDesiredLetter, -5);
        Assert.Equal([5, 0], Common.Assets.hintData.Values.Select(hint => hint.field1));
    }
}
