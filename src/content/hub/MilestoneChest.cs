namespace Zephyrun.Content;

/// <summary>The parts of the hub's milestone chest, which floats on a pad of its own beside the world.</summary>
sealed class MilestoneChest
{
    public MilestoneChest(INode parent, Action claim)
    {
        var place = parent.Group().At(-690, 10);
        Glory = place.Group("Glory").Hidden();
        Glory.Rays(520);
        Glory.Sparkles(320, 280);

        Button = place.Group("MilestoneChest").Sized(300, 320).Clickable(claim).Pays();
        Button.Image(HubArt.Backdrop("pad")).At(0, -130);
        var chest = Button.Chest(ChestArt.WorldSkin, scale: 0.74f).At(0, -68);
        Animation = chest.Object.Add(new StateMachine(chest, new StateGraph().Looping(MainHub.ChestShut, MainHub.ChestReady)));
        Text = Button.Pill(300, 52).At(0, -136).Label("", 28).Fill(20, 4, 20, 4);

        // The milestones run on for one world more than there are, and nobody should go looking for it.
        place.Label($"Every reward is yours:\nthere is no world {WorldArt.All.Count + 1} yet", 26, Hue.Gold).At(0, 170)
            .ShownWhile(() => Milestone.Next.World > WorldArt.All.Count);
    }

    public Button Button { get; }
    public StateMachine Animation { get; }
    public Label Text { get; }
    public SceneObject Glory { get; }
}
