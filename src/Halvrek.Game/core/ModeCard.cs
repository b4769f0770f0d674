namespace Halvrek.Game.Core;

/// <summary>
/// A mode's card on the mode selection screen and where its play button goes: on to <paramref name="Screen"/>,
/// or, without one, through the loading screen into the mode's scene.
/// </summary>
public sealed record ModeCard(string Title, string Line, Sprite Icon, ModeUnlock Unlock, UIScreenType? Screen = null);
