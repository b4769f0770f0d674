namespace Halvrek.Game.Services;

public sealed partial class IntegrationManager
{
    /// <summary>The consent form loaded last.</summary>
    public IConsentForm? consentForm;

    /// <summary>Loads a fresh consent form; it is shown only while consent is required.</summary>
    public void LoadConsentForm()
    {
        if (services == null) return;
        Services.Consent.LoadConsentForm(OnLoadConsentForm);
    }

    // Runs for every integration component created, duplicates too, so the form comes back on each menu visit while required.
    private void StartConsentFlow()
    {
        if (services == null) return;
        Services.Consent.RequestConsentInfoUpdate(new ConsentRequest(TagForUnderAgeOfConsent: false), OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error != null)
        {
            Log.Error("Consent information update failed: " + error);
            return;
        }
        if (Services.Consent.IsConsentFormAvailable) LoadConsentForm();
    }

    private void OnLoadConsentForm(IConsentForm? form, ConsentError? error)
    {
        if (error != null || form == null)
        {
            Log.Error("Consent form failed to load: " + (error?.ToString() ?? "the service returned no form"));
            return;
        }
        consentForm = form;
        if (Services.Consent.ConsentStatus == ConsentStatus.Required) form.Show(OnShowForm);
    }

    private void OnShowForm(ConsentError? error)
    {
        if (error != null)
        {
            Log.Error("Consent form failed to show: " + error);
            return;
        }
        LoadConsentForm();
    }
}
