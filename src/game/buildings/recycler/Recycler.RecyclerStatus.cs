namespace Talmora.Buildings.Recyclers;

public sealed partial class Recycler
{
    public enum RecyclerStatus
    {
        /// <summary>Every input slot is empty.</summary>
        Idle = 0,

        /// <summary>A unit is timed, or its outputs are being delivered.</summary>
        Recycling = 1,

        /// <summary>The drawn outputs wait for room.</summary>
        OutputFull = 2,
    }
}
