namespace Vellorun.Game.Services;

/// <summary>Gives the player what they have bought. The caller takes the payment first and saves afterwards.</summary>
public sealed class InventoryService(IPlayerModel playerModel)
{
    public void BuyItem(ItemType itemType, string itemId, int count) => playerModel.Inventory.AddItem(itemType, itemId, count);
}
