/*
 * Keeps the car catalogue and an index to the selected car, from which the current car and its
 * upgrade values are looked up. LoadData must have added at least one car before the selection is
 * read or moved. Cars come from CarCatalogueFile, which calls back into ConvertNode for each one,
 * and pass through AddVehicle, which keeps identifiers unique. Selection changes go through
 * Select, which announces them on the dispatcher.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Vellorun.Game.Model.Vehicles;

/// <inheritdoc/>
public sealed partial class VehicleModel(Dispatcher dispatcher) : IVehicleModel
{
    // A serialiser made with a root of its own is not kept by the runtime, and each one made costs a new assembly.
    static readonly ConcurrentDictionary<(Type, string?), XmlSerializer> serialisers = new();

    readonly List<VehicleVo> catalogue = [];
    /// <summary>
    /// Starts at 0, so the first car loaded is selected without any event.
    /// </summary>
    int selected;

    public VehicleVo CurrentVehicle => catalogue[selected];

    public SceneObject? Vehicle
    {
        // A reference to an object that is no longer alive reads as null, so callers need only a
        // null check.
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public CameraMode CameraMode { get; set; }
    public bool IsReverseCameraOn { get; set; }
    public int Count => catalogue.Count;
    public Dictionary<string, Bundle> BundleMap { get; } = [];
    public VehicleColor? Color { get; set; }
    public float DragAmount { get; set; }
    public float GripAmount { get; set; }

    public void LoadData(string path)
    {
        try
        {
            // Cars are read one by one as they are added, so those ahead of a faulty car stay in
            // the catalogue when this throws.
            foreach (var vehicle in CarCatalogueFile.Read(Assets.GetText("Data/" + path)))
                AddVehicle(vehicle);
        }
        catch (Exception failure)
        {
            throw new InvalidDataException("Car Data xml Loading Problem : " + failure.Message, failure);
        }
    }

    /// <summary>The record that the XML object serialiser reads from the node, under a root element of the given name.</summary>
    /// <returns>Null if what it reads is no <typeparamref name="T"/>.</returns>
    /// <exception cref="InvalidOperationException">The node holds no such record.</exception>
    public static T? ConvertNode<T>(XNode node, string? rootName) where T : class
    {
        using var stream = new MemoryStream();
        // The inner using closes the writer, which flushes it into the stream before the stream is
        // rewound; the stream itself stays open.
        using (var writer = XmlWriter.Create(stream, new() { ConformanceLevel = ConformanceLevel.Fragment }))
            node.WriteTo(writer);
        stream.Position = 0;

        // The root name is part of the key because a serialiser accepts only the root it was made
        // for.
        var serialiser = serialisers.GetOrAdd((typeof(T), rootName), key =>
            rootName is null ? new XmlSerializer(key.Item1) : new XmlSerializer(key.Item1, new XmlRootAttribute(rootName)));
        using var reader = XmlReader.Create(stream, new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return serialiser.Deserialize(reader) as T;
    }

    public void AddVehicle(VehicleVo vehicle)
    {
        // The first car with an identifier wins, so loading the same file again only logs
        // warnings.
        if (GetVehicleById(vehicle.Id) is null)
            catalogue.Add(vehicle);
        else
            Log.Warning($"Vehicle already added with id :{vehicle.Id}");
    }

    public VehicleVo? GetVehicleById(int id) => catalogue.Find(vehicle => vehicle.Id == id);

    /// <summary>
    /// Adding Count keeps the index from going negative: from 0 of 4 cars, (0 + 4 - 1) % 4 gives 3.
    /// </summary>
    public void PreVehicle() => Select((selected + Count - 1) % Count);

    public void NextVehicle() => Select((selected + 1) % Count);

    public void SetById(int id) => Select(catalogue.FindIndex(vehicle => vehicle.Id == id));

    public float UpgradeMaxValueByType(UpgradeType type) => ValueOf(catalogue[^1], type, VehicleStateVo.TopUpgradeLevel);

    public float CurrentVehicleUpgradeBaseValueByType(UpgradeType type) => ValueOf(CurrentVehicle, type, 0);

    public float CurrentVehicleUpgradeValueByType(UpgradeType type, VehicleStateVo status) =>
        ValueOf(CurrentVehicle, type, status.Updrages.GetValueOrDefault(type));

    public void SetUpgrades(VehicleStateVo? state) { }

    /// <summary>
    /// Only the first property of the upgrade counts. A missing kind, an empty list or a level past
    /// its end gives 0: with values 10 and 12, level 1 gives 12 and level 2 gives 0.
    /// </summary>
    static float ValueOf(VehicleVo vehicle, UpgradeType type, int level) =>
        vehicle.UpdrageMap.GetValueOrDefault(type)?.PropertyValues.FirstOrDefault()?.List.ElementAtOrDefault(level) ?? 0;

    void Select(int index)
    {
        // FindIndex returns -1 for an unknown identifier, which ends here.
        if (index < 0 || index == selected)
            return;
        selected = index;
        dispatcher.Dispatch(GameEvent.VehicleChanged);
    }
}
