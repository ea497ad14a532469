namespace Tuskleaf.Game;

/// <summary>Knows which kind of value each slot holds.</summary>
public static class SaveFactory
{
    /// <summary>A slot that holds <paramref name="value"/>, or null if <paramref name="type"/> names no slot.</summary>
    public static SaveData? Create(int type, object? value)
    {
        SaveData? slot = (SaveEnum)type switch
        {
            var unknown when !Enum.IsDefined(unknown) => null,
            SaveEnum.tutorialId or SaveEnum.tutorialValue or SaveEnum.totalAttendance or SaveEnum.regionId
                or SaveEnum.receiveFurnitureFlag or >= SaveEnum.dailyAdCount => new SaveInt(type),
            SaveEnum.collections => new SaveIntArr(type),
            SaveEnum.newAttendance or SaveEnum.attendance => new SaveStringArr(type),
            _ => new SaveString(type),
        };
        slot?.SetValue(value);
        return slot;
    }
}
