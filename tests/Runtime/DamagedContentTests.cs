/*
 * Feeds broken sound and picture files to the engine and checks that it logs each once and carries
 * on. Damage copies a real content file into a temporary folder with some bytes zeroed, and the
 * host, built on that folder, loads the copy by its bare name. AssertNamedOnce then reads the
 * host's log, so it must come after the content has been used.
 */
using Engine;
using Playtest;

namespace Tests.Runtime;

public sealed class DamagedContentTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("content").FullName;
    readonly HeadlessHost host;

    public DamagedContentTests() => host = new HeadlessHost(folder);

    public void Dispose()
    {
        // The host goes before the folder it reads from.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("Audio/Effects/WheelSpin.wav", 0, 100)]
    [InlineData("Audio/Effects/WheelSpin.wav", 22, 24)]
    [InlineData("Audio/Music/Game.ogg", 0, 9000)]
    [InlineData("Audio/Music/Game.ogg", 200, 9000)]
    public void A_damaged_sound_is_named_once_and_does_not_stop_whoever_plays_it(string file, int from, int to)
    {
        var clip = Resources.LoadClip(Damage(file, from, to));
        var source = new SceneObject("Source").Add(new AudioSource { Clip = clip });
        // Both ways of playing are tried, so a warning given at each attempt would show as a
        // second log line.
        source.Play();
        source.PlayOneShot(clip);

        Assert.False(source.IsPlaying);
        Assert.Empty(host.Sounds);
        AssertNamedOnce(file);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void A_damaged_picture_is_named_once_and_hides_nothing_else(int intactBytes)
    {
        const string file = "Sprites/Token.png";
        var sprite = Resources.LoadSprite(Damage(file, from: intactBytes, to: 2000));
        var stage = Canvas.Create("Stage", CanvasMode.Overlay);
        stage.AddChild("Bar").At(0, 500).AddImage(sprite).FillAmount = 0.5f;
        stage.AddChild("Masked").At(0, -500).Add(new SoftMask { Sprite = sprite });
        stage.AddChild("Intact").AddShape(Color.White);
        // The first frame already meets the damage; the second shows that drawing goes on and that
        // the warning is not repeated.
        host.Capture().Dispose();

        using var picture = host.Capture();
        Assert.Equal(255, picture.GetPixel(picture.Width / 2, picture.Height / 2).Red);
        AssertNamedOnce(file);
    }

    string Damage(string file, int from, int to)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Repository.Content, file));
        // The range excludes its end and must lie within the file. Starting at 0 wipes the file's
        // signature; a later start leaves it intact, so that decoding fails further on.
        bytes.AsSpan(from..to).Clear();
        File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(file)), bytes);
        return Path.GetFileNameWithoutExtension(file);
    }

    void AssertNamedOnce(string file) => Assert.Contains(Path.GetFileName(file), Assert.Single(host.LogLines).Message);
}
