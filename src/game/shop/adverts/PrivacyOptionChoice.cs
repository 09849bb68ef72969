/*
 * Unknown, the default value, makes the controller leave the network's setting alone.
 */
namespace Template.Ads;

public enum PrivacyOptionChoice
{
    Unknown,
    Accepted,
    Rejected,
}
