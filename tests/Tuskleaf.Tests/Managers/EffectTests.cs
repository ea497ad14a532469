/*
 * Covers the life of visual effects: Show starts one with an optional callback, and it ends by
 * InActive or by its own time. The managers create effects through a callback, which player.Await
 * turns into a return value. The tests check that callbacks run once, that coin effects are
 * reused, that the land's effects end by themselves, and which sprite a language gets.
 */
namespace Tuskleaf.Tests;

public sealed class EffectTests
{
    [Fact]
    public void An_effect_keeps_its_callback_unless_forced_and_runs_it_once() => Play.Bare(static player =>
    {
        var (effect, ended) = (Stage.Root.Add(new Effecter(new Node())), "");
        effect.Show(finish: () => ended += "first ");
        // The effect is still on, so this call is refused and the first callback stays.
        effect.Show(finish: () => ended += "ignored ");
        // No duration has been set yet, so ten seconds do not end the effect.
        player.Wait(10);
        Assert.True(effect.IsOn);
        effect.InActive();
        // The callback has been used up by the first call, so a second one adds nothing to the
        // text.
        effect.InActive();

        effect.SetTs(1);
        effect.Show(finish: () => ended += "replaced ");
        // Forcing swaps the callback without running the old one, so "replaced" never appears. The
        // effect then ends by itself after the one second given to SetTs.
        effect.Show(finish: () => ended += "forced", force: true);
        player.Wait(1.1f);
        Assert.Equal(("first forced", false), (ended, effect.IsLive));
    });

    [Fact]
    public void Every_coin_arrives_before_its_effect_ends_and_the_effect_is_used_again() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (effects, goal) = (Stage.Root.Add(new UIEffectManager()), new Vector2(200, 200));
        // Collects the effect objects by identity. Twelve flights in a row must leave one entry,
        // since each reuses the effect that the last one gave back.
        HashSet<Effecter> used = [];
        for (var flight = 0; flight < 12; flight++)
        {
            var coins = (CoinEffecter)player.Await<Effecter?>(take => effects.CreateEffect(EffectKeys.GoldCoins, isHighLayer: true, take))!;
            var ends = 0;
            used.Add(coins);
            coins.Show(new Vector2(900, 1500), goal, () => ends++);
            player.Wait(1);
            // The list is taken in mid-flight, so the checks below look at these same coins after
            // the effect has ended.
            var flying = player.All<CoinExplosion>().ToList();
            player.WaitUntil(() => ends == 1, 2.2f);
            Assert.InRange(flying.Count, 5, 9);
            Assert.All(flying, coin => Assert.Equal(goal, coin.Box.Offset));
        }

        Assert.Single(used);
    });

    [Fact]
    public void Every_effect_that_the_land_asks_for_exists_and_ends_by_itself() => Play.Bare(static player =>
    {
        player.StartScreens();
        var effects = Stage.Root.Add(new EffectManager());
        var breezes = VellmoorCSVContainer.GetInstance().regions.Values.Select(static row => row.regionEffectName).ToList();
        foreach (var key in breezes.Concat([EffectKeys.Gold, EffectKeys.Build, EffectKeys.Call, EffectKeys.Upgrade]))
        {
            var effect = player.Await<Effecter?>(take => effects.CreateEffect(key, take))!;
            // The effects named by region rows are wind effects, and the four fixed keys are not.
            Assert.Equal(breezes.Contains(key), effect is Effecter_windGrass);
            effect.Show();
            player.WaitUntil(() => !effect.IsOn, 8, key);
        }
    });

    [Theory]
    [InlineData(Language.korean, "heart")]
    [InlineData(Language.vietnam, "zzz")]
    public void Particles_take_the_picture_of_the_language_or_else_the_english_one(Language language, string expected) => Play.Bare(_ =>
    {
        LocalizationSystem.SetLanguage(language);
        var particles = new Particles(new ParticleLook(null));
        var (zzz, heart) = (Sprites.Get("fx", "zzz"), Sprites.Get("fx", "heart"));
        Stage.Root.Add(new Effecter_Language(particles, new(Language.english, zzz), new(Language.korean, heart))).Show(Palette.Pink);
        Assert.Equal((expected, Palette.Pink), (particles.Look.Sprite?.Name, particles.Tint));
    });
}
