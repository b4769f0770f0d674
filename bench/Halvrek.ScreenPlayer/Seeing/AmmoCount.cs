namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>What the ammo box reads: rounds in the magazine and rounds in reserve.</summary>
internal readonly record struct AmmoCount(int Magazine, int Reserve);
