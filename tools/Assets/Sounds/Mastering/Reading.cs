namespace Assets.Sounds.Mastering;

/// <summary>One measured quantity of a file, and the bounds it must keep.</summary>
sealed record Reading(string File, string Quantity, double Value, double Least, double Most)
{
    public bool IsInBounds => Value >= Least && Value <= Most;

    public override string ToString() => FormattableString.Invariant(
        $"{(IsInBounds ? "ok" : "OUT"),-5}{File,-24}{Quantity,-20}{Value,12:0.#####}   {Least} to {Most}");
}
