/// <summary>The path on which won tokens fly to the counter.</summary>
public enum Behaviour
{
    TwoSteps = 0,
    Floating = 1,
    Curved = 2,
}
