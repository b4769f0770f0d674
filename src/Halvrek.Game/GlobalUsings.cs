// What nearly every builder of the game's screens and scenes uses; inside Halvrek.Game.* the name `Scenes`
// still means the game's namespace, so files that need the engine's Scenes class alias it as before.
global using System.Numerics;
global using Halvrek.Engine;
global using Halvrek.Engine.UI;
global using Halvrek.Game.Scenes.Templates;
global using static Halvrek.Engine.UI.Anchors;
global using Halvrek.Game.Core;
global using Halvrek.Game.UI.Navigation;
global using static Halvrek.Game.Scenes.Templates.Widgets;
