using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services;
using Halvrek.Game.UI;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

public sealed class MenuAutopilotTests : IDisposable
{
    public MenuAutopilotTests() => GameLaunch.Autoplay = true;

    public void Dispose() => GameLaunch.Autoplay = false;

    private static bool CampaignLevelAskedFor => Find<UILoading>().asy is { sceneName: var scene } && scene.StartsWith("Game", StringComparison.Ordinal);

    [Theory]
    [InlineData(0, 1, "Game1")]
    [InlineData(12, 13, "Game1")]
    [InlineData(60, 60, "Game3")]
    public void It_takes_the_dearest_weapon_owned_into_the_next_unlocked_level(int completed, int level, string scene)
    {
        using var host = Boot(("1_completedLevels", completed), ("Carbine ", 1));

        host.RunUntil(() => CampaignLevelAskedFor, 60f, "a campaign level loading");

        Assert.Equal(1, host.Preferences.GetInt("gameMode"));
        Assert.Equal(level, host.Preferences.GetInt("selectedLevel"));
        Assert.Equal(2, host.Preferences.GetInt("selectedWeapon"));
        Assert.Equal(scene, Find<UILoading>().sceneName);
        Assert.Equal(500, Coins);
    }

    [Fact]
    public void On_a_first_run_with_the_local_ad_services_it_answers_the_consent_form_and_closes_the_interstitial()
    {
        using var local = new LocalServicesFixture(consentGiven: false);
        var consentAsked = false;
        var adShown = false;

        local.Host.RunUntil(() =>
        {
            consentAsked |= SceneObject.Find("Consent form") != null;
            adShown |= SceneObject.Find("Full-screen ad") != null;
            return CampaignLevelAskedFor;
        }, 90f, "a campaign level loading");

        Assert.True(consentAsked && adShown);
        Assert.Equal((int)ConsentStatus.Obtained, local.Store.GetInt(LocalConsentService.StatusKey));
        Assert.Null(SceneObject.Find("Full-screen ad"));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, local.Store.GetInt("selectedLevel"));
    }
}
