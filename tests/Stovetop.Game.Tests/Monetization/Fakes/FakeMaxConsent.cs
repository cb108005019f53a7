/*
 * Plays the consent service with answers the test puts in Purposes, and records the calls made to
 * it.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

public sealed class FakeMaxConsent : IMaxConsentService
{
    public ConsentFlowUserGeography ConsentFlowUserGeography { get; set; } = ConsentFlowUserGeography.Other;

    public Dictionary<int, bool?> Purposes { get; } = new();

    public List<int> Asked { get; } = new();

    public List<Action<MaxCmpError?>> PendingScreens { get; } = new();

    public bool? DoNotSell { get; private set; }

    public bool? HasUserConsent { get; private set; }

    public bool? GetPurposeConsent(int purposeId)
    {
        Asked.Add(purposeId);
        // A purpose missing from Purposes answers null, just like one stored as null.
        return Purposes.TryGetValue(purposeId, out var a) ? a : null;
    }

    /// <summary>
    /// The screen stays open until the test invokes the stored callback, with an error or null.
    /// </summary>
    public void ShowCmpForExistingUser(Action<MaxCmpError?> onCompleted) => PendingScreens.Add(onCompleted);
    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;
    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;
}
