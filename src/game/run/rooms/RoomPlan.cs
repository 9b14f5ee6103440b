namespace Zephyrun;

/// <summary>The pool that a room's template is drawn from.</summary>
public enum RoomKind { Normal, Angel, Boss, Tutorial }

/// <summary>What each room number of a run holds.</summary>
public static class RoomPlan
{
    public const int LastRoom = 30;

    /// <summary>The rooms in which there is a fight, and among which a world's gold is shared.</summary>
    public const int FightRooms = 27;

    public static RoomKind KindOf(int room) => room switch
    {
        5 or 15 or 25 => RoomKind.Angel,
        10 or 20 or 30 => RoomKind.Boss,
        _ => RoomKind.Normal,
    };

    public static bool IsQuiet(int room) => room == 0 || KindOf(room) == RoomKind.Angel;

    /// <summary>From this room on, enemies are one step stronger.</summary>
    public static bool IsBoost(int room) => room is 4 or 8 or 11 or 14 or 18 or 21 or 24 or 28;

    public static bool HasHealingFruit(int room) => room is 9 or 19 or 29;

    public static bool HasPerkFruit(int room) => room is 1 or 3 or 6 or 8 or 11 or 13 or 16 or 18 or 21 or 23;
}
