namespace Tev.Serializable;

/// <summary>Room kept free along the four edges of an area.</summary>
public readonly record struct Margins(float left, float top, float right, float bottom);
