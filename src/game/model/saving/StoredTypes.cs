/*
 * Decides what a type is called in stored data and which of its fields go there. GraphWriter asks
 * IsOurs, NameOf and FieldsOf for each class it describes. NameOf and GenericName call each other
 * to spell out nested generic types. The names are part of the stored format, so a class here may
 * be renamed freely, but its text must stay.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellorun.Game.Model.Saving;

/// <summary>The only classes that are ever written to or read from a stored file, and what they are called there.</summary>
static class StoredTypes
{
    public const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// A class missing here makes NameOf throw, unless it is generic or in the System namespace.
    /// </summary>
    static readonly Dictionary<Type, string> names = new()
    {
        [typeof(PlayerModel)] = "Assets.Scripts.Model.PlayerModel",
        [typeof(Inventory)] = "Assets.Scripts.Model.Inventory",
        [typeof(InventoryItem)] = "Assets.Scripts.Model.InventoryItem",
        [typeof(LevelResultVo)] = "Assets.Scripts.Model.Vo.LevelResultVo",
        [typeof(VehicleStateVo)] = "Assets.Scripts.Model.Vo.VehicleStateVo",
        [typeof(SettingsVo)] = "Assets.Scripts.Model.Vo.SettingsVo",
        [typeof(RewardUserData)] = "Assets.Scripts.Model.Reward.RewardUserData",
        [typeof(ItemType)] = "Assets.Scripts.Service.ItemType",
        [typeof(UpgradeType)] = "Assets.Scripts.Enum.UpgradeType",
        [typeof(VehicleVinylCategories)] = "Assets.Scripts.View.Menu.Garage.VehicleVinylCategories",
        [typeof(ControlType)] = "Assets.Scripts.Enum.ControlType",
        [typeof(CameraMode)] = "Assets.Scripts.Enum.CameraMode",
        [typeof(GhostInfoSerializable)] = "GhostCar.GhostCarTools+GhostInfoSerializable",
        [typeof(GhostTransformSerializable)] = "GhostCar.GhostCarTools+GhostTransformSerializable",
    };

    /// <summary>
    /// Reflection runs once per type, barring a race. Fields are sorted by metadata token because
    /// reflection promises no order, and stored values are matched by position.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fields = [];

    /// <summary>
    /// Matches the exact type only: a list or an array of our classes is not ours.
    /// </summary>
    public static bool IsOurs(Type type) => names.ContainsKey(type);

    public static bool Is(Type type, Type genericDefinition) => type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;

    /// <summary>
    /// The generic name is built from the definition, since the FullName of a constructed type
    /// would name the running runtime's assemblies.
    /// </summary>
    public static string NameOf(Type type) => type switch
    {
        _ when names.TryGetValue(type, out var name) => name,
        { IsGenericType: true } => GenericName(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments),
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        { Namespace: "System" } => type.FullName!,
        _ => throw new NotSupportedException($"{type} has no stored name."),
    };

    /// <summary>
    /// Each argument is bracketed with its own library, so a list of LevelResultVo ends in
    /// `1[[Assets.Scripts.Model.Vo.LevelResultVo, Game, …]].
    /// </summary>
    public static string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(type => $"[{NameOf(type)}, {(IsOurs(type) ? Library : SystemLibrary)}]"))}]";

    /// <summary>A class's stored members, in the order of declaration.</summary>
    public static FieldInfo[] FieldsOf(Type type) => fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ]);
}
