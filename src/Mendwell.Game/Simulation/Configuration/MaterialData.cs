namespace Mendwell;

/// <param name="mat_V_Base">Under the sky.</param>
/// <param name="mat_V_Unlit">Indoors, where night does not reach.</param>
/// <param name="mat_V_Light">A vehicle's lamps when they are on.</param>
/// <param name="mat_V_Light_vehicle_LightOff">The same lamps when they are off.</param>
public sealed record MaterialData(Material mat_V_Base, Material mat_V_Unlit, Material mat_V_Light, Material mat_V_Light_vehicle_LightOff);
