namespace Zephyrun.Tests;

public sealed class StandoffTests : UiBench
{
    /// <summary>Where hits land on an enemy of about a hero's size, in world units from its middle.</summary>
    static readonly Box Spread = new(new(-0.6f, -0.4f), new(0.6f, 0.4f));

    /// <summary>Half the least room between two numbers, in screen pixels.</summary>
    const float Room = 3;

    [Fact]
    public void ACrowdOfHitsAndHealsAtOnePlaceDrawsNoNumberOverAnotherOrOverItsBar()
    {
        var trough = HealthBars.Enemy.Spawn(new Vector2(0, 0.5f), parent: Root).InChildren<Image>()!.Rect();
        var most = 0;
        for (var hit = 0; hit < 30; hit++)
        {
            var number = damagePopup.Create(hit % 5 == 0 ? DamageNumbers.OnHero : DamageNumbers.OnEnemy, default, Spread);
            if (hit % 7 == 3) number.SetHeal(42, crit: false);
            else number.SetDamage(175 + 252 * hit, crit: hit % 4 == 0);

            for (var frame = 0; frame < 2 + hit % 3; frame++)
            {
                var drawn = TextBoxes(Driver.Step().Draw());
                most = Math.Max(most, drawn.Length);
                var bar = trough.Bounds.Transformed(Matrix3x2.CreateTranslation(-trough.Object.Parent!.Position));
                var (a, b) = (Canvas.ToScreen(bar.Min), Canvas.ToScreen(bar.Max));
                Assert.DoesNotContain(drawn, number => number.Overlaps(new Box(Vector2.Min(a, b), Vector2.Max(a, b))));
                for (var i = 0; i < drawn.Length; i++)
                {
                    for (var j = i + 1; j < drawn.Length; j++) Assert.False(drawn[i].Overlaps(drawn[j]), $"{drawn[j]}");
                }
            }
        }

        Assert.True(most >= 10, $"only {most} numbers stood at once");
    }

    [Fact]
    public void ANumberThatIsMovedStaysWhereItWasMovedToAndGoesAfterItsSecond()
    {
        var words = Root.Get<Canvas>().Words;
        damagePopup.Create(DamageNumbers.OnEnemy, default, default).SetDamage(175, crit: false);
        Driver.Step(10).Draw();
        damagePopup.Create(DamageNumbers.OnEnemy, default, default).SetDamage(427, crit: false);
        Driver.Step().Draw();
        var moved = words.ShiftOf(1);
        Assert.NotEqual(default, moved);

        // The first has faded out, and leaves the second where it was moved to.
        Driver.Step(35).Draw();
        Assert.Equal(["175", "427"], words.Texts);
        Assert.Equal(moved, words.ShiftOf(1));

        Driver.Step(14);
        Assert.Equal(["427"], words.Texts);
        Driver.Step(10);
        Assert.Empty(words.Texts);
    }

    /// <summary>The box of every line of text drawn, in screen pixels, with room enough round it to be read alone.</summary>
    static Box[] TextBoxes(DrawList list) =>
    [
        .. list.Commands.ToArray().Where(command => command.Kind == DrawKind.Text).Select(command =>
        {
            var (text, size) = (command.Lettering.Text, command.Lettering.Size);
            return Box.At(0, 0, Typeface.Width(text, size), Typeface.LineHeight(size)).Transformed(command.Matrix).Grown(Room);
        }),
    ];
}
