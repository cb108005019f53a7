/*
 * Keys of the consent dictionary; DesktopFirebaseAnalytics uses their names as field names.
 */
namespace Stovetop.Game.Analytics.Sdk;

public enum ConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}
