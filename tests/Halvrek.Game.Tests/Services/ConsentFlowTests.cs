/*
 * Walks the consent flow that starts with each menu load: an information update is requested, a
 * form is loaded if one is available, and it is shown if consent is required. The scripted consent
 * service answers only when the test calls AnswerUpdate, DeliverForm or Dismiss, in that order.
 * Status and availability are set on the service before the step that reads them. The tests then
 * count form shows and the loads still waiting for an answer.
 */
using Halvrek.Engine;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class ConsentFlowTests
{
    /// <summary>Boots the menu and answers the consent update and the first form load.</summary>
    private static HeadlessHost BootToFirstForm(ScriptedServices services)
    {
        var host = services.Boot();
        services.Consent.AnswerUpdate();
        services.Consent.DeliverForm();
        return host;
    }

    [Fact]
    public void The_consent_request_says_the_player_is_not_under_the_age_of_consent()
    {
        using var services = new ScriptedServices();
        using var host = services.Boot();

        // The one-element list also checks that a single menu load sends exactly one request.
        Assert.Equal([new ConsentRequest(TagForUnderAgeOfConsent: false)], services.Consent.Requests);
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired)]
    [InlineData(ConsentStatus.Obtained)]
    [InlineData(ConsentStatus.Unknown)]
    public void A_form_is_loaded_but_never_shown_unless_consent_is_required(ConsentStatus status)
    {
        using var services = new ScriptedServices();
        // The status has to be set before the helper runs, since the helper delivers the form and
        // the decision to show it falls there.
        services.Consent.ConsentStatus = status;
        using var host = BootToFirstForm(services);

        // The form is kept by the manager even though it is not shown, which separates "loaded but
        // not needed" from "never loaded".
        Assert.NotNull(ScriptedServices.Manager.consentForm);
        Assert.Equal(0, services.Consent.FormShows);
    }

    [Fact]
    public void A_form_dismissed_while_consent_is_still_required_is_loaded_and_shown_again()
    {
        using var services = new ScriptedServices();
        using var host = BootToFirstForm(services);
        // No status was set here and the form still shows, so the scripted service starts out with
        // consent required.
        Assert.True(services.Consent.FormShowing);

        // A dismissal that leaves consent required makes the manager load another form, and
        // delivering that one brings the show count from 1 to 2.
        services.Consent.Dismiss(ConsentStatus.Required);
        services.Consent.DeliverForm();
        Assert.Equal(2, services.Consent.FormShows);

        services.Consent.Dismiss(ConsentStatus.Obtained);
        services.Consent.DeliverForm();
        // With consent obtained the count stays at 2: a form delivered now is not shown, and no
        // further load is waiting, so the loop has ended.
        Assert.Equal(2, services.Consent.FormShows);
        Assert.Equal(0, services.Consent.PendingFormLoads);
    }

    [Fact]
    public void Without_an_available_form_none_is_loaded()
    {
        using var services = new ScriptedServices();
        services.Consent.IsConsentFormAvailable = false;
        using var host = services.Boot();

        // The update itself succeeds; availability is looked at after it, so the flow stops here
        // without asking for a form.
        services.Consent.AnswerUpdate();

        Assert.Equal(0, services.Consent.PendingFormLoads);
    }

    [Theory]
    [InlineData(true, "Consent information update failed: offline (code 2)")]
    [InlineData(false, "Consent form failed to load: offline (code 2)")]
    public void A_consent_service_error_is_logged_and_ends_the_flow(bool atUpdate, string line)
    {
        using var services = new ScriptedServices();
        using var host = services.Boot();
        using var log = Log.Capture();
        var error = new ConsentError(2, "offline");

        // The same error is injected at either of the two steps. After a failed update no form may
        // be requested; after a failed form load no second one may be, so both cases end with zero
        // waiting loads.
        if (atUpdate) services.Consent.AnswerUpdate(error);
        else
        {
            services.Consent.AnswerUpdate();
            services.Consent.DeliverForm(error);
        }

        Assert.Equal([line], log.Errors);
        Assert.Equal(0, services.Consent.PendingFormLoads);
        Assert.Equal(0, services.Consent.FormShows);
    }

    [Fact]
    public void Each_menu_visit_runs_the_flow_again_so_a_required_form_comes_back()
    {
        using var services = new ScriptedServices();
        services.Consent.IsConsentFormAvailable = true;
        using var host = BootToFirstForm(services);
        // Dismissing with consent still required leaves one form load waiting, which the test does
        // not answer.
        services.Consent.Dismiss(ConsentStatus.Required);

        host.LoadScene(GameScenes.MenuScene);
        services.Consent.AnswerUpdate();

        // One load is left from the dismissal and one comes from the second visit's update, which
        // makes two.
        Assert.Equal(2, services.Consent.PendingFormLoads);
    }
}
