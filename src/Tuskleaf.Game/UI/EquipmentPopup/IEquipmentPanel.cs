namespace Tuskleaf.Game;

/// <summary>What stands behind one type tab of the equipment screen. The panels share the screen's grid and buttons.</summary>
public interface IEquipmentPanel
{
    void Open();

    /// <summary>Whether the selected panda has a piece of this type to make or upgrade.</summary>
    bool IsAlarmOn();

    /// <summary>The piece that was last tapped here; 0 until then.</summary>
    int GetFocusSlotId();
}
