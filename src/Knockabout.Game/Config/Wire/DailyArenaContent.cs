namespace Knockabout.Game;

/// <summary>The value of "daily_arena_settings". The id lists are separated by commas.</summary>
public sealed class DailyArenaContent
{
    public string? forced_arena_id;
    public required string first_chance_arenas_id;
    public required string second_chance_arenas_id;
    public float first_arenas_chance;
    public float refresh_time;
    public int battle_count_to_enable;
}
