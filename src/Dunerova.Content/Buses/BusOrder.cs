namespace Dunerova.Content;

/// <summary>
/// Sorting orders of the pieces around the bus. The level sets the rest: riders inside at 100 to 150, the body
/// at 200, the wheels at 201 and 202, and riders outside up to 250.
/// </summary>
internal static class BusOrder
{
    public const int Shadow = 80;
    public const int Trail = 81;
    public const int Fumes = 85;
    public const int Interior = 90;
    public const int Driver = 160;
    public const int Dust = 199;
    public const int EngineSmoke = 203;
    public const int Spray = 204;
}
