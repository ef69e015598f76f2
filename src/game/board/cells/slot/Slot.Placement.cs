namespace VexoM3.Slots;

public sealed partial class Slot
{
    /// <summary>Places a property of the level file, and tells whether it was the cell's floor.</summary>
    public bool InstantiateInitialProperty(PropertyData data)
    {
        switch (InstantiateProperty(data))
        {
            case Default floor:
                m_defProperty = floor;
                break;
            case WarpEntrance entrance:
                LinkWarpEntrance(entrance);
                break;
            case WarpExit exit:
                LinkWarpExit(exit);
                break;
            case CollectiblesBasket basket:
                SetDropRotation(basket.Node);
                SlotManager.Register(basket);
                break;
            case (Moving or JumperBase) and var acting:
                SlotManager.Register(acting);
                break;
        }

        return data.tp == PropertyType.Default;
    }

    public Property? InstantiateProperty(PropertyData data) => InstantiateProperty(data.tp, data.ip, data.pm, isInitiallySet: true);

    /// <summary>Gives null when the kind has no template, and for the three cells that share their factory's top-left object.</summary>
    public Property? InstantiateProperty(PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        if (type is >= PropertyType.Factory2 and <= PropertyType.Factory4)
        {
            ShareFactory(quarter: type - PropertyType.Factory1);
            return null;
        }

        if (Property.Instantiate(type, Node) is not { } property)
        {
            return null;
        }

        property.Node.LocalPosition = property.GetDeployOffset();
        property.Node.LocalRotation = 0;
        property.Initialize(this, type, intParam, extraParam, isInitiallySet);
        m_properties.Add(property);
        Manage(property);
        if (property is Tunnel or ColorChanger or Locked)
        {
            SlotManager.Register(property);
        }

        return property;
    }

    /// <summary>The top-left cell of the 2 by 2 block of which this cell is a quarter, counted from 0 in reading order.</summary>
    public Slot? GetBlockRoot(int quarter) => Beside(-(quarter % 2), -(quarter / 2));

    private void ShareFactory(int quarter)
    {
        if (GetBlockRoot(quarter)?.GetProperty(PropertyType.Factory1) is { } factory)
        {
            Manage(factory);
        }
    }

    private void Manage(Property property) =>
        m_managedProperties.Insert(m_managedProperties.FindLastIndex(other => other.m_depth >= property.m_depth) + 1, property);
}
