namespace Halvrek.Game.UI.Navigation;

/// <summary>A button that leads to a screen: pressing <see cref="button"/> goes to <see cref="screen"/>.</summary>
public sealed record NavigationPair(Button button, UIScreenType screen);
