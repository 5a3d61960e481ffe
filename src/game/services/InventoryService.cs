namespace Vellorun.Game.Services;

/// <summary>Gives the player what they have bought. The caller takes the payment first and saves afterwards.</summary>
public sealed class InventoryService(ContextRoot contextView, Dispatcher dispatcher, IPlayerModel playerModel)
{
    // Given to every service of the context; buying needs neither.
    public ContextRoot contextView { get; } = contextView;
    public Dispatcher dispatcher { get; } = dispatcher;

    public void BuyItem(ItemType itemType, string itemId, int count) => playerModel.Inventory.AddItem(itemType, itemId, count);
}
