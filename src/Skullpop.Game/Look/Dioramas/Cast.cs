using Skullpop.Game.Tables;

namespace Skullpop.Game.Look;

/// <summary>Figures and props that only act in pictures. All are in world units and stand on their node.</summary>
static class Cast
{
    static readonly Vector2 Recoil = new(0.08f, 0);

    public static Node Prop(string art)
    {
        var sprite = Sprite.Get(art);
        sprite.Preload();
        return new Picture(sprite, Fit.World).Node;
    }

    /// <summary>An enemy walking on the spot, facing left. <paramref name="kind"/> is its template without the first word.</summary>
    public static EnemyFigure Zombie(string kind, int skin = 0)
    {
        var figure = EnemyFigure.Create($"Enermy {kind}");
        figure.SetSkin(figure.Look.Skins[skin % figure.Look.Skins.Count].Name);
        figure.Node.GetInChildren<RigView>()?.Skin?.Preload();
        figure.Animator.SetBool(EnemyParameters.Move, true);
        figure.Animator.SetBool(EnemyParameters.FlyMode, true);
        // No two in step.
        figure.Animator.Speed = 0.85f + skin % 4 * 0.08f;
        return figure;
    }

    /// <summary>A survivor at ease with a weapon.</summary>
    public static SurvivorFigure Guard(int id)
    {
        var figure = new SurvivorFigure();
        figure.Present(id);
        return figure;
    }

    public static SurvivorFigure Civilian(int id, Pastime pastime)
    {
        var figure = new SurvivorFigure();
        figure.SetSkin(character.Instance.Rows[id]._skin);
        figure.Pass(pastime);
        return figure;
    }

    public static Node Seated(int id, Pastime pastime) => new Node("Seat").With(Prop("story/log"), Civilian(id, pastime));

    /// <summary>A survivor who fires after <paramref name="delay"/> and then at every <paramref name="interval"/>.</summary>
    public static SurvivorFigure Shooter(int id, float delay = 0.3f, float interval = 0.7f)
    {
        var kind = character.Instance.Rows[id];
        var figure = new SurvivorFigure();
        figure.SetSkin(kind._skin);
        figure.Upper.SetFloat("Weapon", kind._weapon_type);
        var flash = Prop("title/muzzle-flash").Scaled(0.8f).At(figure.MuzzleTip(kind._weapon_type) - Recoil)
            .With(Kit.Glow(Palette.Amber.WithAlpha(0.6f), 1.8f));
        return figure.With(flash.Hidden()).Having(new Script(Fire));

        IEnumerator<Wait> Fire()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                figure.Upper.SetBool("Attack", flash.Shown = true);
                yield return Wait.Seconds(0.08f);
                figure.Upper.SetBool("Attack", flash.Shown = false);
                yield return Wait.Seconds(interval);
            }
        }
    }

    public static Node Campfire()
    {
        var flame = Prop("scenery/near/flame").At(0, 0.08f);
        return new Node("Campfire").With(
            Kit.Glow(Palette.Amber.WithAlpha(0.5f), 0).Sized(4.6f, 2.6f).At(0, 0.3f), flame, Prop("story/hearth"),
            Weather.Motes(Palette.Amber, new(0.3f, 0.2f), 90, rate: 6).At(0, 0.5f))
            .Cued(0, () => flame.Scaled(1.1f, 0.95f).ScaleTo(new Vector2(0.95f, 1.15f), 0.17f, Ease.InOutSine).Yoyo());
    }

    /// <summary>Does something a while after the actor first appears.</summary>
    public static T Cued<T>(this T actor, float seconds, Action action) where T : SceneObject
    {
        return actor.Having(new Script(Act));

        IEnumerator<Wait> Act()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Lets the actor move steadily, in units a second.</summary>
    public static T Moving<T>(this T actor, float x, float y = 0) where T : SceneObject => actor.Having(new Drift(new(x, y)));

    sealed class Script(Func<IEnumerator<Wait>> routine) : Component
    {
        protected override void OnStart() => Run(routine());
    }

    sealed class Drift(Vector2 velocity) : Component
    {
        protected override void OnUpdate() => Node.Position += velocity * Time.Delta;
    }
}
