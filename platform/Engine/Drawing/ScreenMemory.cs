using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What a surface that keeps its pixels from frame to frame shows: each thing drawn on it, where it lies and a
/// fingerprint of how it was drawn. Comparing a frame's survey with it gives the rectangles that have changed, and only
/// those are drawn again.
/// </summary>
/// <remarks>
/// A window in software spends most of its time copying pixels that are the same as before: a level at rest changes
/// nothing, and the completion screen only its turning rays. A surface that is redrawn whole each frame, as a graphics
/// card's is, has no memory.
/// </remarks>
public sealed class ScreenMemory
{
    // When the changes cover this share of the screen, drawing it whole costs less than drawing the pieces.
    const float WholeShare = 0.8f;

    // Each rectangle drawn again costs a walk over the scene, so nearby ones are drawn as one, and this many at most.
    const int MostAreas = 8;
    const int Reach = 24;

    readonly List<SKRectI> changed = [];

    // For each rectangle to draw: how many marks of the survey come before the first that has changed in it, and a
    // fingerprint of those that reach into it, which together lie under everything drawn anew there.
    List<(SKRectI Rect, int End, ulong Print)> floors = [];
    List<(SKRectI Rect, int End, ulong Print)> lastFloors = [];

    // And from which mark on nothing in it has changed, with a fingerprint of those marks that reach into it, which
    // together lie over everything drawn anew there.
    List<(SKRectI Rect, int Start, ulong Print)> ceilings = [];
    List<(SKRectI Rect, int Start, ulong Print)> lastCeilings = [];
    readonly List<Kept> kept = [];
    readonly List<Kept> keptCeilings = [];
    readonly Stack<Kept> spare = [];
    Survey shown = new();
    Survey drawing = new();
    SKRectI screen;
    bool isValid;

    /// <summary>
    /// The rectangles of device pixels that the last frame drew, the whole screen or parts of it, each at once with all
    /// that lies in it.
    /// </summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Whether the last frame drew the whole screen.</summary>
    public bool DrewWhole { get; private set; }

    /// <summary>Forgets what the surface shows, once its pixels are lost: the next frame is drawn whole.</summary>
    public void Forget()
    {
        isValid = false;
        foreach (var pixels in kept.Concat(keptCeilings))
            spare.Push(pixels);
        kept.Clear();
        keptCeilings.Clear();
    }

    /// <summary>
    /// How many marks come, in the order drawn, before the first in a rectangle of <see cref="Changed"/> that has
    /// changed since the last frame. All that lies under it is as it was, and so are the pixels that it leaves.
    /// </summary>
    internal int FloorEnd(int area) => floors[area].End;

    /// <summary>
    /// Lays onto the target the pixels kept of a rectangle of <see cref="Changed"/> when all that lay under its first
    /// change was drawn, if that is all still the same; then the marks before <see cref="FloorEnd"/> need no drawing.
    /// </summary>
    /// <remarks>The pixels that the ceiling to be laid covers opaquely are left as they are.</remarks>
    internal bool TryRestore(int area, SKPixmap target)
    {
        var floor = Find(kept, floors[area].Rect, floors[area].Print);
        floor?.Restore(target, Covered(area));
        return floor != null;
    }

    /// <summary>
    /// What the ceiling kept of a rectangle of <see cref="Changed"/> covers opaquely, if it is still the same and so is
    /// to be laid: nothing drawn before it is seen there.
    /// </summary>
    internal Covered Covered(int area) =>
        Find(keptCeilings, ceilings[area].Rect, ceilings[area].Print)?.Opaque ?? default;

    /// <summary>
    /// How many marks come, in the order drawn, before those that lie over the last change in a rectangle of
    /// <see cref="Changed"/>, of which none has changed; as many as there are when there are none.
    /// </summary>
    internal int CeilingStart(int area) => ceilings[area].Start;

    /// <summary>
    /// Lays over the target the pixels kept of what lies over the last change in a rectangle of <see cref="Changed"/>,
    /// if that is all still the same; then the marks from <see cref="CeilingStart"/> on need no drawing.
    /// </summary>
    internal bool TryLayCeiling(int area, SKPixmap target)
    {
        var ceiling = Find(keptCeilings, ceilings[area].Rect, ceilings[area].Print);
        ceiling?.LayOver(target);
        return ceiling != null;
    }

    /// <summary>Whether what lies over the last change in a rectangle is worth keeping: when it did the last frame too.</summary>
    internal bool IsCeilingSteady(int area) =>
        ceilings[area].Start < shown.Marks.Count && lastCeilings.Contains(ceilings[area]);

    /// <summary>
    /// Keeps what lies over the last change in a rectangle of <see cref="Changed"/>, drawn by itself onto clear pixels
    /// of the same size as the screen's.
    /// </summary>
    internal void KeepCeiling(int area, SKPixmap drawn) =>
        Take(keptCeilings, ceilings[area].Rect, ceilings[area].Print, drawn).FindOpaque();

    static Kept? Find(List<Kept> pixels, SKRectI rect, ulong print)
    {
        foreach (var one in pixels)
        {
            if (one.Rect == rect && one.Print == print)
                return one;
        }
        return null;
    }

    Kept Take(List<Kept> pixels, SKRectI rect, ulong print, SKPixmap from)
    {
        var index = 0;
        while (index < pixels.Count && pixels[index].Rect != rect)
            index++;
        if (index == pixels.Count)
            pixels.Add(spare.TryPop(out var unused) ? unused : new Kept());
        pixels[index].Take(from, rect, print);
        return pixels[index];
    }

    /// <summary>
    /// Whether the pixels under the first change of a rectangle of <see cref="Changed"/> are worth keeping: when the
    /// last frame drew the same rectangle over the same, and so the next will likely too.
    /// </summary>
    internal bool IsSteady(int area) => floors[area].End > 0 && lastFloors.Contains(floors[area]);

    /// <summary>Keeps the pixels of a rectangle of <see cref="Changed"/> once all that lies under its first change is drawn.</summary>
    internal void Keep(int area, SKPixmap target) => Take(kept, changed[area], floors[area].Print, target);

    internal void BeginSurvey(SKRectI screen)
    {
        if (screen != this.screen)
            (this.screen, isValid) = (screen, false);
        drawing.Clear();
    }

    /// <summary>Begins the mark of what an owner draws, which is told apart from its neighbours by its place.</summary>
    internal void Open(object owner, int part)
    {
        var previous = drawing.Marks.Count > 0 ? drawing.Marks[^1].Key : default;
        var print = default(Fingerprint).Add(previous.Owner).Add(previous.Part);
        drawing.Current = new Mark(new Key(owner, part), print, drawing.Pieces.Count);
    }

    internal ref Fingerprint Print => ref drawing.Current.Print;

    /// <summary>Adds a rectangle that the current mark draws in, joined with the last if the two meet.</summary>
    /// <param name="isExact">Whether its pixels come out the same wherever a clip cuts it.</param>
    internal void Cover(SKRectI bounds, bool isExact)
    {
        ref var current = ref drawing.Current;
        var pieces = drawing.Pieces;
        current.Bounds = current.Bounds.IsEmpty ? bounds : SKRectI.Union(current.Bounds, bounds);
        if (pieces.Count > current.FirstPiece && pieces[^1].Rect.IntersectsWith(bounds))
            pieces[^1] = new Piece(SKRectI.Union(pieces[^1].Rect, bounds), pieces[^1].IsExact && isExact);
        else
            pieces.Add(new Piece(bounds, isExact));
    }

    internal void Close()
    {
        ref var current = ref drawing.Current;
        if (current.Key.Owner == null)
            return;
        current.PieceCount = drawing.Pieces.Count - current.FirstPiece;
        if (!drawing.Places.TryAdd(current.Key, drawing.Marks.Count))
            drawing.IsAmbiguous = true;
        drawing.Marks.Add(current);
        current = default;
    }

    /// <summary>The colour that fills the screen under everything, if any is painted.</summary>
    internal void NoteGround(SKColor color) => drawing.Ground = color;

    /// <summary>The colour under everything in the frame last compared, if any was painted.</summary>
    internal SKColor? ShownGround => shown.Ground;

    /// <summary>
    /// Whether the mark at a place of the last survey reaches into an area; <paramref name="isSame"/> says whether it
    /// is of this owner at all.
    /// </summary>
    internal bool Reaches(int place, object owner, int part, SKRectI area, out bool isSame)
    {
        isSame = place < shown.Marks.Count && shown.Marks[place].Key is var key && ReferenceEquals(key.Owner, owner)
            && key.Part == part;
        return isSame && shown.Marks[place].Bounds.IntersectsWith(area);
    }

    /// <summary>
    /// Compares the survey just made with what the surface shows, and takes it as shown. Gives whether the screen is
    /// to be drawn whole; otherwise <see cref="Changed"/> lists the rectangles to draw, possibly none.
    /// </summary>
    internal bool Compare()
    {
        changed.Clear();
        var whole = !isValid || drawing.IsAmbiguous || shown.IsAmbiguous || drawing.Ground != shown.Ground;
        if (!whole)
        {
            FindChanges();
            Gather();
        }
        whole |= Area(changed) > WholeShare * screen.Width * screen.Height;
        if (whole)
        {
            changed.Clear();
            changed.Add(screen);
        }
        FindFloors(whole);
        FindCeilings(whole);
        (shown, drawing, isValid, DrewWhole) = (drawing, shown, true, whole);
        return whole;
    }

    /// <summary>
    /// Joins the rectangles that meet or nearly meet, and then those whose joining adds the least, until few are left.
    /// </summary>
    /// <remarks>Rectangles may still overlap: a pixel drawn twice comes out the same, from the ground up.</remarks>
    void Gather()
    {
        do
            Join();
        while (TakeInWhole());
    }

    /// <summary>
    /// Widens the rectangles to hold whole every piece that they cut and that a cut would draw otherwise, and gives
    /// whether any grew.
    /// </summary>
    bool TakeInWhole()
    {
        var grew = false;
        foreach (var piece in drawing.Pieces)
        {
            if (piece.IsExact)
                continue;
            for (var i = 0; i < changed.Count; i++)
            {
                if (!changed[i].IntersectsWith(piece.Rect) || changed[i].Contains(piece.Rect))
                    continue;
                changed[i] = SKRectI.Union(changed[i], piece.Rect);
                grew = true;
            }
        }
        return grew;
    }

    void Join()
    {
        while (true)
        {
            for (var i = 0; i < changed.Count; i++)
            {
                for (var j = changed.Count - 1; j > i; j--)
                {
                    if (!SKRectI.Inflate(changed[i], Reach, Reach).IntersectsWith(changed[j]))
                        continue;
                    changed[i] = SKRectI.Union(changed[i], changed[j]);
                    changed.RemoveAt(j);
                    j = changed.Count;
                }
            }
            if (changed.Count <= MostAreas)
                return;

            var (cheapest, first, second) = (long.MaxValue, 0, 1);
            for (var i = 0; i < changed.Count; i++)
            {
                for (var j = i + 1; j < changed.Count; j++)
                {
                    var added = Area(SKRectI.Union(changed[i], changed[j])) - Area(changed[i]) - Area(changed[j]);
                    if (added < cheapest)
                        (cheapest, first, second) = (added, i, j);
                }
            }
            changed[first] = SKRectI.Union(changed[first], changed[second]);
            changed.RemoveAt(second);
        }
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    static long Area(List<SKRectI> rects)
    {
        var sum = 0L;
        foreach (var rect in rects)
            sum += Area(rect);
        return sum;
    }

    /// <summary>Notes for each rectangle to draw what lies under its first change, and lets go of the floors kept of others.</summary>
    void FindFloors(bool whole)
    {
        (floors, lastFloors) = (lastFloors, floors);
        floors.Clear();
        foreach (var rect in changed)
        {
            var (end, print) = (drawing.Marks.Count, default(Fingerprint).Add(rect.Left).Add(rect.Top)
                .Add(rect.Right).Add(rect.Bottom).Add(drawing.Ground.HasValue).Add(drawing.Ground ?? default));
            for (var i = 0; i < drawing.Marks.Count && !whole; i++)
            {
                var mark = drawing.Marks[i];
                if (!mark.Bounds.IntersectsWith(rect))
                    continue;
                if (drawing.Changed[i])
                {
                    end = i;
                    break;
                }
                print = print.Add(RuntimeHelpers.GetHashCode(mark.Key.Owner)).Add(mark.Key.Part).Add(mark.Print.Value)
                    .Add(mark.Bounds.Left).Add(mark.Bounds.Top).Add(mark.Bounds.Right).Add(mark.Bounds.Bottom);
            }
            floors.Add((rect, end, print.Value));
        }
        LetGo(kept);
    }

    /// <summary>Notes for each rectangle to draw what lies over its last change, and lets go of the ceilings kept of others.</summary>
    void FindCeilings(bool whole)
    {
        (ceilings, lastCeilings) = (lastCeilings, ceilings);
        ceilings.Clear();
        foreach (var rect in changed)
        {
            var start = drawing.Marks.Count;
            for (var i = drawing.Marks.Count - 1; i >= 0 && !whole; i--)
            {
                if (drawing.Changed[i] && drawing.Marks[i].Bounds.IntersectsWith(rect))
                {
                    start = i + 1;
                    break;
                }
            }
            var print = default(Fingerprint).Add(rect.Left).Add(rect.Top).Add(rect.Right).Add(rect.Bottom);
            var reached = false;
            for (var i = start; i < drawing.Marks.Count; i++)
            {
                var mark = drawing.Marks[i];
                if (!mark.Bounds.IntersectsWith(rect))
                    continue;
                reached = true;
                print = print.Add(RuntimeHelpers.GetHashCode(mark.Key.Owner)).Add(mark.Key.Part).Add(mark.Print.Value)
                    .Add(mark.Bounds.Left).Add(mark.Bounds.Top).Add(mark.Bounds.Right).Add(mark.Bounds.Bottom);
            }
            ceilings.Add((rect, reached ? start : drawing.Marks.Count, print.Value));
        }
        LetGo(keptCeilings);
    }

    /// <summary>Lets go of the pixels kept of rectangles that this frame does not draw again.</summary>
    void LetGo(List<Kept> pixels)
    {
        for (var i = pixels.Count - 1; i >= 0; i--)
        {
            if (changed.Contains(pixels[i].Rect))
                continue;
            spare.Push(pixels[i]);
            pixels.RemoveAt(i);
        }
    }

    void FindChanges()
    {
        if (shown.Matched.Length < shown.Marks.Count)
            shown.Matched = new bool[shown.Marks.Capacity];
        if (drawing.Changed.Length < drawing.Marks.Count)
            drawing.Changed = new bool[drawing.Marks.Capacity];
        var matched = shown.Matched;
        Array.Clear(matched, 0, shown.Marks.Count);
        for (var i = 0; i < drawing.Marks.Count; i++)
        {
            var mark = drawing.Marks[i];
            drawing.Changed[i] = true;
            if (!shown.Places.TryGetValue(mark.Key, out var place))
            {
                Add(drawing, mark);
                continue;
            }
            matched[place] = true;
            var before = shown.Marks[place];
            if (before.Print.Value == mark.Print.Value && before.Bounds == mark.Bounds)
            {
                drawing.Changed[i] = false;
                continue;
            }
            Add(shown, before);
            Add(drawing, mark);
        }
        for (var place = 0; place < shown.Marks.Count; place++)
        {
            if (!matched[place])
                Add(shown, shown.Marks[place]);
        }
    }

    void Add(Survey survey, in Mark mark)
    {
        for (var i = mark.FirstPiece; i < mark.FirstPiece + mark.PieceCount; i++)
        {
            var piece = survey.Pieces[i].Rect;
            piece.Intersect(screen);
            if (!piece.IsEmpty)
                changed.Add(piece);
        }
    }

    /// <summary>The marks of one frame, in the order in which they were drawn.</summary>
    sealed class Survey
    {
        public readonly List<Mark> Marks = [];
        public readonly List<Piece> Pieces = [];
        public readonly Dictionary<Key, int> Places = new(new KeyComparer());
        public bool[] Matched = [];
        public bool[] Changed = [];
        public Mark Current;
        public SKColor? Ground;
        public bool IsAmbiguous;

        public void Clear()
        {
            Marks.Clear();
            Pieces.Clear();
            Places.Clear();
            (Current, Ground, IsAmbiguous) = (default, null, false);
        }
    }

    internal readonly record struct Key(object Owner, int Part);

    /// <summary>
    /// The pixels of a rectangle: as they were once all that lay under its first change was drawn, or of all that lies
    /// over its last change, drawn by itself.
    /// </summary>
    sealed class Kept
    {
        uint[] pixels = [];
        (int From, int To)[] opaque = [];

        public SKRectI Rect { get; private set; }

        public ulong Print { get; private set; }

        /// <summary>The longest run of opaque pixels in each row, once found.</summary>
        public Covered Opaque { get; private set; }

        public void Take(SKPixmap target, SKRectI rect, ulong print)
        {
            (Rect, Print, Opaque) = (rect, print, default);
            if (pixels.Length < rect.Width * rect.Height)
                pixels = new uint[rect.Width * rect.Height];
            var screen = Rows(target);
            for (var row = 0; row < rect.Height; row++)
                screen.Slice((rect.Top + row) * Stride(target) + rect.Left, rect.Width).CopyTo(pixels.AsSpan(row * rect.Width));
        }

        /// <summary>Lays the pixels onto the target, but for those that are covered.</summary>
        public void Restore(SKPixmap target, Covered covered)
        {
            var screen = Rows(target);
            for (var row = 0; row < Rect.Height; row++)
            {
                var line = screen.Slice((Rect.Top + row) * Stride(target) + Rect.Left, Rect.Width);
                var kept = pixels.AsSpan(row * Rect.Width, Rect.Width);
                var (from, to) = covered.In(Rect.Top + row);
                (from, to) = (Math.Clamp(from - Rect.Left, 0, Rect.Width), Math.Clamp(to - Rect.Left, 0, Rect.Width));
                if (from >= to)
                    kept.CopyTo(line);
                else
                {
                    kept[..from].CopyTo(line);
                    kept[to..].CopyTo(line[to..]);
                }
            }
        }

        public void FindOpaque()
        {
            if (opaque.Length < Rect.Height)
                opaque = new (int, int)[Rect.Height];
            for (var row = 0; row < Rect.Height; row++)
            {
                var line = pixels.AsSpan(row * Rect.Width, Rect.Width);
                var (longest, start) = ((0, 0), -1);
                for (var x = 0; x <= line.Length; x++)
                {
                    var isOpaque = x < line.Length && line[x] >> 24 == 0xff;
                    if (isOpaque && start < 0)
                        start = x;
                    else if (!isOpaque && start >= 0)
                    {
                        if (x - start > longest.Item2 - longest.Item1)
                            longest = (start, x);
                        start = -1;
                    }
                }
                opaque[row] = longest.Item2 > longest.Item1 ? (Rect.Left + longest.Item1, Rect.Left + longest.Item2) : default;
            }
            Opaque = new Covered(Rect.Top, opaque, Rect.Height);
        }

        public void LayOver(SKPixmap target)
        {
            var screen = Rows(target);
            for (var row = 0; row < Rect.Height; row++)
            {
                PixelCopier.Over(pixels.AsSpan(row * Rect.Width, Rect.Width),
                    screen.Slice((Rect.Top + row) * Stride(target) + Rect.Left, Rect.Width));
            }
        }

        static Span<uint> Rows(SKPixmap target) => MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());

        static int Stride(SKPixmap target) => target.RowBytes / sizeof(uint);
    }

    /// <summary>A rectangle that a mark draws in, and whether a clip that cuts it leaves its pixels as they are.</summary>
    readonly record struct Piece(SKRectI Rect, bool IsExact);

    /// <summary>What one owner drew: how, the rectangle around it all, and the pieces of it that the survey lists.</summary>
    struct Mark(Key key, Fingerprint print, int firstPiece)
    {
        public readonly Key Key = key;
        public readonly int FirstPiece = firstPiece;
        public Fingerprint Print = print;
        public SKRectI Bounds = SKRectI.Empty;
        public int PieceCount;
    }

    /// <summary>Tells owners apart by who they are, not by what they hold.</summary>
    sealed class KeyComparer : IEqualityComparer<Key>
    {
        public bool Equals(Key x, Key y) => ReferenceEquals(x.Owner, y.Owner) && x.Part == y.Part;

        public int GetHashCode(Key key) => RuntimeHelpers.GetHashCode(key.Owner) * 31 + key.Part;
    }
}
