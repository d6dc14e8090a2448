/*
 * Tests how a window's place is written to a folder and read back, and when a stored record is
 * refused. Each test works in a temporary folder of its own, since xUnit creates the class anew
 * for each case and disposes it afterwards. The Read helper opens a log there, asks
 * WindowPlacement for the record against two fixed displays and a smallest size, and closes the
 * log again. The tests then judge both the returned placement and the lines logged.
 */
using Desktop;
using SkiaSharp;

namespace Tests.Desktop;

public sealed class WindowPlacementTests : IDisposable
{
    const StringSplitOptions Blank = StringSplitOptions.RemoveEmptyEntries;

    // A laptop's screen with a panel along its top, and a larger display to its right.
    static readonly SKRectI[] displays = [SKRectI.Create(0, 32, 1280, 768), SKRectI.Create(1280, 0, 1920, 1080)];
    /// <summary>
    /// The records 269 wide and 479 high each miss this by one pixel.
    /// </summary>
    static readonly SKSizeI smallest = new(270, 480);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Pairs a stored record with a piece of the log line that refuses it, or with null where it is
    /// accepted. A null record means no file at all. 4294967296 is 2^32, too large for an int, and
    /// missing sizes read as 0. At X -350 half of a 700 wide window is on the laptop and it passes;
    /// at -500 only 200 remain and it does not. At 2147483647 adding the width would overflow an
    /// int.
    /// </summary>
    public static TheoryData<string?, string?> Records => new()
    {
        { null, "not been closed before" },
        { "{ broken", "cannot be read" },
        { "null", "cannot be read" },
        { """{ "X": 0, "Y": 32, "Width": "wide", "Height": 700 }""", "cannot be read" },
        { """{ "X": 0, "Y": 32, "Width": 4294967296, "Height": 700 }""", "cannot be read" },
        { """{ "X": 0, "Y": 32 }""", "0 x 0 at 0, 32" },
        { """{ "X": 0, "Y": 32, "Width": 269, "Height": 700 }""", "269 x 700" },
        { """{ "X": 0, "Y": 32, "Width": 400, "Height": 479 }""", "400 x 479" },
        // Taller than the laptop, and too little of it on the large display.
        { """{ "X": 1000, "Y": 0, "Width": 500, "Height": 800 }""", "500 x 800 at 1000, 0" },
        { """{ "X": 3200, "Y": 100, "Width": 700, "Height": 900 }""", "at 3200, 100" },
        { """{ "X": -500, "Y": 100, "Width": 700, "Height": 700 }""", "at -500, 100" },
        { """{ "X": 100, "Y": 1000, "Width": 700, "Height": 700 }""", "at 100, 1000" },
        { """{ "X": 2147483647, "Y": 2147483647, "Width": 700, "Height": 700 }""", "at 2147483647" },
        { """{ "X": 100, "Y": 40, "Width": 700, "Height": 700 }""", null },
        { """{ "X": 100, "Y": 40, "Width": 700, "Height": 700, "IsMaximised": true }""", null },
        // Half on the laptop, and as large as the larger display.
        { """{ "X": -350, "Y": 40, "Width": 700, "Height": 700 }""", null },
        { """{ "X": 1280, "Y": 0, "Width": 1920, "Height": 1080 }""", null },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_followed_only_where_a_display_has_room_for_it(string? json, string? whyNot)
    {
        // Without this write the folder stays empty, which is the case of a window never closed
        // before.
        if (json is not null)
            File.WriteAllText(Path.Combine(folder.FullName, WindowPlacement.FileName), json);

        var placement = Read();

        // Can be read now because Read has already disposed its log.
        var log = File.ReadAllLines(Path.Combine(folder.FullName, "log.txt"));
        if (whyNot is null)
        {
            Assert.NotNull(placement);
            Assert.Empty(log);
        }
        else
        {
            Assert.Null(placement);
            // Single also demands that a refusal is logged once, not once for each display.
            Assert.Contains(whyNot, Assert.Single(log));
        }
    }

    [Fact]
    public void A_written_record_reads_back_as_it_was_and_replaces_the_last()
    {
        var log = new LogFile(folder.FullName);
        new WindowPlacement(10, 40, 300, 500, IsMaximised: false).Write(folder.FullName, log);
        // Lies wholly within the larger display, from 1300 to 2000 across and 20 to 920 down; a
        // place without room would be refused on reading.
        var last = new WindowPlacement(1300, 20, 700, 900, IsMaximised: true);
        last.Write(folder.FullName, log);
        // Closed before Read opens another log in the same folder.
        log.Dispose();

        Assert.Equal(last, Read());
        // Nothing but the log and the record may remain, so a temporary file left by writing would
        // fail here.
        Assert.Equal(["log.txt", WindowPlacement.FileName], folder.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public void A_record_that_cannot_be_written_costs_a_warning_and_nothing_else()
    {
        // A directory that already bears the record's name makes writing a file there fail.
        Directory.CreateDirectory(Path.Combine(folder.FullName, WindowPlacement.FileName));
        var console = new StringWriter();
        using (var log = new LogFile(folder.FullName, console))
            new WindowPlacement(10, 40, 300, 500, IsMaximised: false).Write(folder.FullName, log);

        // Dropping empty pieces removes the one after the final line break, so Single counts real
        // lines.
        Assert.Contains("Could not keep the window's place", Assert.Single(console.ToString().Split('\n', Blank)));
    }

    WindowPlacement? Read()
    {
        // The writer takes what the log would print, which keeps it off the test run's console.
        using var log = new LogFile(folder.FullName, new StringWriter());
        return WindowPlacement.Read(folder.FullName, displays, smallest, log);
    }
}
