/*
 * Holds one input item with its recipe and relays the item's own changes as the slot's. Set and
 * Clear both swap the item through Hold and then raise SetEvent, by which the recycler learns of
 * new input and interrupts a running unit. After a finished unit the recycler calls
 * ReduceItemOnRecycle.
 */
using Talmora.Items;
using Template.Items;

namespace Talmora.Buildings.Recyclers;

public sealed partial class Recycler
{
    public sealed class RecyclerSlot : IRecyclerSlot
    {
        private ISurvivalItem? _item;

        public event Action<IRecyclerSlot>? SetEvent;
        public event Action<IRecyclerSlot, ISurvivalItem>? ItemChangedEvent;

        public ISurvivalItem? Item => _item;
        public IRecyclerRecipe? Recipe { get; private set; }
        public bool IsEmpty => _item is null;

        public void Set(ISurvivalItem item, IRecyclerRecipe recipe)
        {
            ArgumentNullException.ThrowIfNull(item);
            ArgumentNullException.ThrowIfNull(recipe);
            Hold(item);
            Recipe = recipe;
            SetEvent?.Invoke(this);
        }

        public void Clear()
        {
            Hold(null);
            Recipe = null;
            SetEvent?.Invoke(this);
        }

        /// <summary>Takes away the unit that has just been recycled.</summary>
        internal void ReduceItemOnRecycle()
        {
            if (_item is null)
                throw new InvalidOperationException("There is no item in the recycler slot to reduce");

            if (_item is IStackItem stack)
                stack.Amount--;
            // A stack of 3 drops to 2 and stays, without SetEvent; a stack of 1 drops to 0 and is
            // cleared, as is an item that does not stack.
            if (_item is not IStackItem { Amount: > 0 })
                Clear();
        }

        private void Hold(ISurvivalItem? item)
        {
            // Unhooking first keeps a replaced item from still reporting through this slot, and
            // the same item set again from reporting twice.
            if (_item is not null)
                _item.ItemChangedEvent -= OnItemChanged;
            _item = item;
            if (_item is not null)
                _item.ItemChangedEvent += OnItemChanged;
        }

        private void OnItemChanged(ISurvivalItem item) => ItemChangedEvent?.Invoke(this, item);
    }
}
