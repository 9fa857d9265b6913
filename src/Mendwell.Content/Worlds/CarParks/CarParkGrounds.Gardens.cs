using static Mendwell.Content.CarParkPlan;

namespace Mendwell.Content;

internal static partial class CarParkGrounds
{
    private static readonly Color Leaf = Color.Hex(0x5cbf68);

    private static MeshKit Gardens(this MeshKit kit, int level) => kit
        .Block(new(Site.CarParkIn + 5, 0, Site.Kerb + 0.4f), new(Site.CarParkOut - 5, 1.1f, Site.Kerb + 1.5f), Leaf, 0.3f);
}
