/*
 * Turns the catalogue's XML text into car records for VehicleModel.LoadData. The outline is
 * checked at once, but cars are converted lazily through VehicleModel.ConvertNode, so a faulty car
 * throws only when the caller's enumeration reaches it.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vellorun.Game.Model.Vehicles;

/// <summary>Reads the car catalogue's XML.</summary>
static class CarCatalogueFile
{
    public static IEnumerable<VehicleVo> Read(string xml)
    {
        var document = XmlText.Parse(xml);
        if (document.Declaration is null || document.FirstNode is not XElement catalogue)
            throw new XmlException("The catalogue must follow the XML declaration.");
        if (catalogue.FirstNode is null)
            throw new XmlException("There are no cars.");
        return catalogue.Nodes().Select(ToCar);
    }

    static VehicleVo ToCar(XNode node)
    {
        var car = VehicleModel.ConvertNode<VehicleVo>(node, "Vehicle") ?? throw new XmlException("A car of the catalogue is empty.");
        // Add throws on a repeated key, so a car may list each kind of upgrade only once.
        foreach (var upgrade in car.UpdrageList)
            car.UpdrageMap.Add(upgrade.Type, upgrade);
        return car;
    }
}
