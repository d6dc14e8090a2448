using SkiaSharp;

namespace Tests.Runtime;

/// <summary>Tests that keep the whole process busy, which would disturb others running beside them.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;

[Collection(nameof(RunsAlone))]
public sealed class BusyProcessTests : StageTest
{
    // Other threads load pictures and sounds beside the frames: a frame must neither pay for their garbage nor take the
    // lock under which they make and drop Skia objects. Between frames this thread takes a fresh allocation buffer, as
    // the game's does, which a collection ending meanwhile could charge to the frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_neither_allocates_nor_waits_while_threads_make_garbage_and_skia_objects(bool drawsOnlyChanges)
    {
        using var screen = new BusyScreen(Host, Stage.AddChild("Box").Transform, drawsOnlyChanges);
        screen.Play();
        var collections = GC.CollectionCount(2);
        using var others = new Churn(threads: 3);
        var frames = new BusyScreen.Cost[400];
        for (var i = 0; i < frames.Length; i++)
        {
            GC.KeepAlive(new object());
            frames[i] = screen.Play(frames: 1);
        }
        Assert.All(frames, cost => Assert.Equal(default, cost));
        Assert.True(GC.CollectionCount(2) > collections, "The other threads did not make the heap collect.");
    }

    /// <summary>Threads that make and drop Skia objects, and large garbage that has the whole heap collected.</summary>
    sealed class Churn : IDisposable
    {
        readonly Thread[] workers;
        readonly CountdownEvent started;
        volatile bool stops;

        public Churn(int threads)
        {
            started = new CountdownEvent(threads);
            workers = [.. Enumerable.Range(0, threads).Select(_ => new Thread(Work) { IsBackground = true })];
            Array.ForEach(workers, worker => worker.Start());
            started.Wait();
        }

        public void Dispose()
        {
            stops = true;
            Array.ForEach(workers, worker => worker.Join());
            started.Dispose();
        }

        void Work()
        {
            // Some of it lives on, so that the collections have something to mark.
            var kept = new object[256];
            for (var round = 0; !stops; round++)
            {
                kept[round % kept.Length] = new byte[100_000];
                new SKPaint().Dispose();
                if (round == 0)
                    started.Signal();
            }
        }
    }
}
