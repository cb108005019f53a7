/*
 * Answer given for one ConsentType; DesktopFirebaseAnalytics logs its name.
 */
namespace Stovetop.Game.Analytics.Sdk;

public enum ConsentStatus
{
    Granted,
    Denied,
}
