using Velmora.Content.Sprites;
using Velmora.Core;

namespace Velmora.LiveOps.Tournament;

/// <summary>One row of the table: the player (<see cref="Id"/> -1) or an opponent.</summary>
public sealed class TournamentPlaceItemModel : Observable
{
    public TournamentPlaceItemModel(int id, float cups, string name, int level)
    {
        Id = id;
        Cups = cups;
        Name = name;
        Level = level;
    }

    public int Id { get; set; }
    public float Cups { get; set; }
    public int Level { get; set; }
    public string Name { get; set; }
    public int Place { get; set; }
    public string AvatarPath { get; set; } = "";
    public AsyncSprite? Avatar { get; set; }
    public bool IsHasRealAvatar { get; set; }
    public int Reward { get; set; }

    public bool IsPlayer => Id == -1;
}

/// <summary>The manager's in-memory table: the rows in place order and, while a finished day waits, the player's final row.</summary>
public sealed class TournamentModel
{
    public TournamentPlaceItemModel? HavePrizesToCollect { get; set; }
    public List<TournamentPlaceItemModel> Users { get; set; } = new();
    public string? LeagueName { get; set; }
}

/// <summary>One picture of the real-avatar set.</summary>
public sealed record RealAvatarInfo(string Name, AsyncSprite? AsyncSprite);
