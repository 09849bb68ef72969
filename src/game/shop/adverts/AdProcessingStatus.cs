/*
 * Worked out by AdSlot at each read, from its routines and the network's readiness.
 */
namespace Template.Ads;

public enum AdProcessingStatus
{
    Idle,
    Loading,
    Ready,
    Showing,
}
