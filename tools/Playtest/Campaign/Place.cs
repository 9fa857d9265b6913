namespace Mendwell.Playtest;

/// <summary>A screen where things are bought. From 0 on, it is the department of that number.</summary>
internal enum Place
{
    Overview = -3,
    CarPark = -2,
    Reception = -1,
}
