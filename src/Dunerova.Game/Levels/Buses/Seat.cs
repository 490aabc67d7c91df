namespace Dunerova.Game;

/// <summary>One place on the bus.</summary>
public sealed class Seat(int _id, Vector3 _seatCoords, bool _isFree)
{
    public int id = _id;

    /// <summary>Where the seat was in the world when it was read, with its row in Z.</summary>
    public Vector3 seatCoords = _seatCoords;
    public bool isFree = _isFree;
}
