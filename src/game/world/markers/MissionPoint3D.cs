/*
 * Picks which child of the checkpoint shows, and whether its face is gold or standard, from the
 * mission's status and crown. The base constructor calls SetMaterials when there is a mission, so
 * both materials are set before this constructor makes its two decorators, and Update later
 * chooses between them. The animations are started and stopped apart from that, one on the body
 * and one on the base image.
 */
namespace Game.World;

/// <summary>The marker of a mission with objectives: it pulses within reach and turns gold when done.</summary>
public sealed class MissionPoint3D : Point3D
{
    private readonly StateAnimationDecorator animation;
    private readonly StateAnimationDecorator baseAnimation;
    private Material? standardMaterial;
    private Material? goldMaterial;

    public MissionPoint3D(AccessibleGO root, string? missionID)
        : base(root, missionID)
    {
        animation = new StateAnimationDecorator(Go);
        baseAnimation = new StateAnimationDecorator(Root.Child("Image"));
    }

    public override void SetMaterials(Mission mission)
    {
        // BuildMaterial caches by path alone, so the gold picture needs a path of its own, or both
        // looks would share one material. With no picture, each look uses its shared material.
        var goldImage = mission.image3D.Length == 0 ? "" : GoldPicture.Of(mission.image3D);
        goldMaterial = BuildMaterial(goldImage, Shared("mission_gold"));
        standardMaterial = BuildMaterial(mission.image3D, Shared("mission_standard"));

        static Material Shared(string name) =>
            MaterialCache.Get($"map3d/materials/{name}", createIfNotExists: true) ?? new Material();
    }

    public override void Update()
    {
        var checkpoint = Go.Child("checkpoint");
        if (Mission is not { } mission)
        {
            ShowOnly(checkpoint, "demo");
            return;
        }

        var (crown, status) = (Ambrivo.model.GetCrown(mission.id), Ambrivo.model.GetMissionStatus(mission));
        if (status != MissionActive.ALWAYS_ACTIVE)
        {
            Root.SetActive(status != MissionActive.INVISIBLE);
            Root.Child("halo_orange").SetActive(status == MissionActive.ACTIVE);
        }

        // ACTIVE with NONE gives "temporary", while ACTIVE with GOLD falls through to the last
        // case.
        ShowOnly(checkpoint, (status, crown) switch
        {
            (MissionActive.AFTER_ACTIVE, Crown.NOT_ACCOMPLISHED) => "temporary_off",
            (not MissionActive.ALWAYS_ACTIVE, Crown.NONE) => "temporary",
            _ => mission.type == Mission.FAKE_MISSION_ID ? "demo" : "standard",
        });
        var face = checkpoint.Child<IMaterialUser>("standard");
        face.Material = (crown == Crown.GOLD ? goldMaterial : standardMaterial) ?? face.Material;
    }

    public override void StartAnimation()
    {
        // A marker without a mission animates too; only an invisible mission is held back.
        if (MissionId is null || Ambrivo.model.GetMissionStatus(MissionId) != MissionActive.INVISIBLE)
        {
            animation.GotoAndPlay4Ever("checkpoint_3D");
            baseAnimation.GotoAndPlay4Ever("halo_3D");
        }
    }

    public override void StopAnimation()
    {
        animation.GotoAndPlay4Ever("checkpoint_3D_neutral");
        baseAnimation.GotoAndPlay4Ever("halo_3D_neutral");
    }
}
