/*
 * Lists the tracking permission's states; only Authorized turns advertiser tracking on.
 */
namespace Glamora.Game.Backend;

public enum IDFAAuthorizationStatus
{
    NotNecessary = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
