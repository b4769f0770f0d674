using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Match;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Game.Demos;

using Engine = Halvrek.Engine.Engine;
using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// Starts a demo's match in an engine that has run no frame yet, on a store of its own; a match recorded with the ad,
/// consent and analytics services needs the host to have handed over local ones first, which then answer as the
/// recording says.
/// </summary>
public static class MatchPlayback
{
    /// <summary>The player now feeding the engine (to the last frame even after a difference, if asked); a demo of a scene that is no match here is refused.</summary>
    public static DemoPlayer Start(Engine engine, Demo demo, IPreferenceStore store, bool playOnAfterDifference = false)
    {
        var scene = demo.Header.Scene;
        if (!MatchScenes.Contains(scene) || !engine.Options.Scenes.Contains(scene))
            throw new DemoFormatException($"the demo's match is in scene '{scene}', which this game does not have");
        MatchSetup.Apply(demo.Header, store);
        if (GameLaunch.Autoplay) MatchAutopilot.EnsureOne();
        var player = new DemoPlayer(demo, new MatchStateHash(), playOnAfterDifference);
        if (MatchSetup.HadServices(demo.Header))
        {
            // The menu makes the ads' manager, which outlives it; a match recorded with the services meets it.
            IntegrationHolder.Create(AdIdentifiers.Release);
            // A demo of the first format kept no ad events; its ads are answered live, as they were then.
            if (demo.AdEvents != null) engine.GetSystem<AdTape>().Replay(demo.AdEvents, () => player.FramesPlayed);
        }
        player.Prepare(engine);
        engine.FrameTap = player;
        Scenes.LoadAsync(scene);
        return player;
    }
}
