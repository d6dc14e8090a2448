/*
 * Holds animal silhouettes as SVG path data and paints them in one flat ink. The static instances
 * supply a closed body outline, open runs for the legs and more open runs for the trim, in units
 * where y is 0 at the ground and negative above it. Paint moves the easel's origin to the foot
 * point, fills the body and then has Limbs turn the open runs into tapering strokes.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>The silhouette of an animal facing right, standing on the origin, about a hundred units tall.</summary>
sealed record Animal(string Body, string Legs, double Thigh, double Hoof, string Trim)
{
    const string GrazerBody = "M-34-50C-34-62-16-60 0-59C10-59 16-62 20-70L25-82L19-90L28-86C34-88 37-82 46-77"
        + "C46-73 40-73 34-74C32-62 29-50 22-42C10-35-8-38-18-41C-28-38-34-42-34-50Z";
    /// <summary>
    /// Limbs splits this at each M, so a leg is one run, and it must start at the hip and end at
    /// the hoof: the first point gets the Thigh width, the last the Hoof width.
    /// </summary>
    const string GrazerLegs =
        "M-27-50L-25-34L-33-22L-32 0M-22-48L-18-33L-23-21L-19 0M13-46L13-22L11 0M18-48L21-23L23 0";

    public static readonly Animal Stag = new(GrazerBody, GrazerLegs, 9, 1.8,
        "M29-86Q14-98 16-120M31-86Q42-100 38-120M20-97L8-104M17-106L24-116M37-98L48-104M39-108L31-116M-33-55L-39-48");

    public static readonly Animal Antelope = new(GrazerBody, GrazerLegs, 9, 1.8,
        "M30-86Q26-104 12-114M32-86Q32-104 21-117M-33-55Q-40-50-39-36");

    /// <summary>
    /// Only the body and trim differ from the standing antelope; the neck now drops until the
    /// muzzle is 4 units above the ground.
    /// </summary>
    public static readonly Animal GrazingAntelope = new(
        "M-34-50C-34-62-16-60 0-59C14-62 26-52 38-30L46-33L44-24L49-4L43-3L33-18C28-28 24-36 16-39"
        + "C4-36-8-38-18-41C-28-38-34-42-34-50Z",
        GrazerLegs, 9, 1.8, "M42-24Q54-36 54-54M43-22Q58-30 62-46M-33-55Q-40-50-39-36");

    public static readonly Animal Giraffe = new(
        "M-26-46C-27-56-14-58-2-62C8-68 16-88 22-104L18-108L24-106L28-106L39-99C39-96 34-96 27-98"
        + "C23-84 18-66 14-52C12-42 0-41-10-42C-18-40-25-40-26-46Z",
        "M-21-48L-21-32L-26-22L-27 0M-17-46L-15-30L-17-21L-13 0M5-48L5-23L2 0M9-50L13-24L16 0", 7, 1.8,
        "M25-105L24-112M27-105L28-112M-25-51Q-31-44-30-28");

    /// <summary>
    /// The legs go from 18 to 10, where the grazers' go from 9 to 1.8, so they stay pillars down to
    /// the ground.
    /// </summary>
    public static readonly Animal Elephant = new(
        "M-46-40C-48-62-30-72-10-68C2-68 6-68 10-71C14-79 26-78 30-74C40-75 45-68 47-58C50-46 50-30 54-18"
        + "C56-12 60-12 62-14L63-9C54-4 48-12 45-22C43-30 41-36 36-39C32-36 26-36 22-36L20-26C4-20-20-22-42-26Z",
        "M-36-42L-37-18L-42 0M-26-40L-24-18L-23 0M4-40L4-18L1 0M13-44L18-20L21 0", 18, 10,
        "M40-42Q50-32 62-36M-44-52Q-53-42-51-24");

    public static readonly Animal Camel = new(
        "M-38-52C-40-66-30-72-22-76C-14-92 2-92 10-76C16-68 24-66 30-64C38-64 40-74 41-86C42-94 50-95 55-92L66-88"
        + "C68-84 64-82 53-82C52-66 46-50 30-49L20-46C8-40-10-42-20-48Z",
        "M-31-60L-32-40L-39-27L-42 0M-25-56L-23-38L-26-26L-19 0M13-54L12-26L6 0M19-56L26-28L28 0", 11, 2.6,
        "M-37-62Q-45-54-44-40");

    /// <summary>
    /// Must stay below Camel, because static fields are initialised in textual order and this one
    /// reads it. The rider is a second closed run added to the body, and the copy keeps the legs
    /// and their widths.
    /// </summary>
    public static readonly Animal RiddenCamel = Camel with
    {
        Body = Camel.Body + "M-18-80Q-15-102-9-108C-15-120 3-122-1-108Q4-102 14-96L12-93L3-97L6-80Z",
        Trim = Camel.Trim + "M12-95Q34-76 58-84",
    };

    public static readonly Animal Heron = new(
        "M-28-36C-18-56-4-64 8-62C14-68 4-76 5-88C6-98 16-99 20-94L38-90L18-88C10-88 12-80 16-72C22-56 10-42-4-40Z",
        "M-2-44L-5-22L-3 0M3-44L4-22L8 0", 2.6, 1.4, "M10-95Q2-97-4-92");

    /// <summary>
    /// A negative scale turns the animal to face left without flipping it upside down. With foot at
    /// 1500 and a scale of 2, the stag's antlers, 120 units up, reach y = 1260.
    /// </summary>
    public void Paint(Easel e, double x, double foot, double scale, Ink ink)
    {
        using var place = e.At(x, foot, scale);
        // Body and limbs are separate fills that overlap, so a translucent ink would show darker
        // joints.
        e.Fill(Body, ink);
        e.Limbs(Legs, ink, Thigh, Hoof);
        e.Limbs(Trim, ink, 2.6, 1);
    }
}
