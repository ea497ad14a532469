namespace Tuskleaf.Game;

/// <summary>A box of food in one of three fullnesses.</summary>
public sealed class Effecter_FoodBox(IOnStage look, Node[] objs) : Effecter(look)
{
    public void Show(int cnt)
    {
        for (var i = 0; i < objs.Length; i++)
            objs[i].IsOn = i == Math.Clamp(cnt / 2, 0, 2);
        Show();
        PlayAnimation("foodBox_appear");
    }

    public void PlayAnimation(string key) => anim?.Play(key);
}
