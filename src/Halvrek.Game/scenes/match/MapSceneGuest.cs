using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Scenes.Match;

/// <summary>
/// Another mode's wiring of a campaign map's match scene: its fields on the controller and its HUD under
/// <paramref name="hudRoot"/>, beside the host's <paramref name="hostHud"/>, which it hides while it plays.
/// </summary>
public delegate void MapSceneGuest(HalvrekController controller, MapLayout layout, Transform hudRoot, SceneObject hostHud);
