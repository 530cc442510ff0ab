/// <summary>Puts the nets' activator areas and their service in the game scene.</summary>
public sealed class HoopNetServiceInstaller : Module
{
    // A column down to the floor: the ball bounces on inside it while the net swings out.
    private const float AreaRadius = 1.5f;
    private const float AreaHeight = 12f;

    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<HoopNetAreaActivatorContainer>(BuildAreas);
        builder.RegisterService<HoopNetService>().AutoActivate();
    }

    private static HoopNetAreaActivatorContainer BuildAreas()
    {
        var root = new Node("NetAreas");
        return root.Attach(new HoopNetAreaActivatorContainer([Area(CourtMeasures.AttackedHoop), Area(-CourtMeasures.AttackedHoop)]));

        HoopNetAreaActivator Area(Vector3 hoop)
        {
            var volume = new CylinderCollider { Radius = AreaRadius, Height = AreaHeight, IsTrigger = true };
            return root.Add(VolumeTemplate.Build("NetArea", GameLayers.BallTriggers, volume, hoop with { Y = AreaHeight / 2f }))
                .Attach(new HoopNetAreaActivator(volume));
        }
    }
}
