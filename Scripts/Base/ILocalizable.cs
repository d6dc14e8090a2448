namespace Game.Base;

/// <summary>Marks a table of texts that each language fills in.</summary>
public interface ILocalizable;
