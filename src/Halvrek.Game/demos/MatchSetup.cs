using System.Globalization;
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Services;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Demos;

/// <summary>
/// What a match starts from besides the seed: the stored values (progress, mode, level, weapon, difficulty and the
/// settings; never the player's name or other personal entries), how the game was launched (played by itself, how
/// well) and what the menu handed over (the squads, the weapon catalogue). Taken when a recording begins and put
/// back, on a throw-away store, before playback.
/// </summary>
public static class MatchSetup
{
    private const string StoredPrefix = "stored.";
    private const string Autoplay = "launch.autoplay";
    private const string AutopilotSkillName = "launch.autopilotSkill";
    private const string Services = "launch.services";
    private const string TeamMatch = "handover.teamMatch";
    private const string WeaponCatalogue = "handover.weaponCatalogue";
    private const string SquadA = "handover.squadA.";
    private const string SquadB = "handover.squadB.";

    private static readonly HashSet<string> Personal = new(StringComparer.Ordinal)
    {
        GameConfiguration.gamePlayerNameKey, GameConfiguration.gamePlayerAgeKey,
        GameConfiguration.gamePlayerGenderKey, GameConfiguration.gamePlayerCountryKey,
    };

    public static IReadOnlyList<KeyValuePair<string, PreferenceValue>> Capture(IPreferenceStore store)
    {
        var settings = new List<KeyValuePair<string, PreferenceValue>>();
        if (store is MemoryPreferenceStore entries)
            foreach (var (key, value) in entries.Snapshot())
                if (!Personal.Contains(key) && key.Length <= DemoLimits.MaxNameLength - StoredPrefix.Length)
                    settings.Add(new(StoredPrefix + key, value));
        settings.Add(new(Autoplay, PreferenceValue.Of(GameLaunch.Autoplay ? 1 : 0)));
        settings.Add(new(AutopilotSkillName, PreferenceValue.Of(GameLaunch.AutopilotSkill.name)));
        settings.Add(new(Services, PreferenceValue.Of(GameServices.Current != null ? 1 : 0)));
        settings.Add(new(TeamMatch, PreferenceValue.Of(GameConfiguration.isTDM ? 1 : 0)));
        settings.Add(new(WeaponCatalogue, PreferenceValue.Of(GameConfiguration.gameWeapons == null ? 0 : 1)));
        AddSquad(settings, SquadA, GameConfiguration.squadAData);
        AddSquad(settings, SquadB, GameConfiguration.squadBData);
        return settings.Count <= DemoLimits.MaxSettings ? settings : settings[..DemoLimits.MaxSettings];
    }

    private static void AddSquad(List<KeyValuePair<string, PreferenceValue>> settings, string prefix, List<TDMMemberStats> squad)
    {
        for (var i = 0; i < squad.Count; i++)
        {
            // The player's own slot carries his name; a demo keeps a stand-in.
            var name = squad[i].name == GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerNameKey) ? "Player" : squad[i].name;
            settings.Add(new(prefix + i.ToString(CultureInfo.InvariantCulture), PreferenceValue.Of(name)));
        }
    }

    /// <summary>Whether the recorded match ran with the ad, consent and analytics services (playback then gives it local ones).</summary>
    public static bool HadServices(DemoHeader header) => header.Setting(Services)?.AsInt() == 1;

    /// <summary>Puts a demo's starting values into <paramref name="store"/> and the launch and hand-over values.</summary>
    public static void Apply(DemoHeader header, IPreferenceStore store)
    {
        GameConfiguration.ResetHandOverValues();
        foreach (var (key, value) in header.Settings)
        {
            if (!key.StartsWith(StoredPrefix, StringComparison.Ordinal)) continue;
            var stored = key[StoredPrefix.Length..];
            switch (value.Type)
            {
                case PreferenceType.Int: store.SetInt(stored, value.Int); break;
                case PreferenceType.Float: store.SetFloat(stored, value.Float); break;
                default: store.SetString(stored, value.String); break;
            }
        }
        GameLaunch.Autoplay = header.Setting(Autoplay)?.AsInt() == 1;
        GameLaunch.AutopilotSkill = header.Setting(AutopilotSkillName)?.AsString() == AutopilotSkill.Novice.name ? AutopilotSkill.Novice : AutopilotSkill.Expert;
        GameConfiguration.isTDM = header.Setting(TeamMatch)?.AsInt() == 1;
        if (header.Setting(WeaponCatalogue)?.AsInt() == 1) GameConfiguration.gameWeapons = [.. Content.WeaponCatalogue.Create()];
        GameConfiguration.squadAData = Squad(header, SquadA);
        GameConfiguration.squadBData = Squad(header, SquadB);
    }

    private static List<TDMMemberStats> Squad(DemoHeader header, string prefix)
    {
        var squad = new List<TDMMemberStats>();
        while (header.Setting(prefix + squad.Count.ToString(CultureInfo.InvariantCulture)) is { } name)
            squad.Add(new TDMMemberStats { name = name.AsString() });
        return squad;
    }
}
