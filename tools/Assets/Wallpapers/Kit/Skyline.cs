namespace Assets.Wallpapers.Kit;

/// <summary>The upper edge of a piece of land: its y at each x.</summary>
delegate double Skyline(double x);
