/*
 * Answers taps on the panda with effects and speech. The first tap draws a random reaction and
 * later ones count up on it, until a pause of Patience or HideAllEffects ends it. Effects come
 * from one pool for each effect name and bubbles from a single pool, and both go back to their
 * pool when they are done.
 */
namespace Tuskleaf.Game;

public sealed partial class PandaManageUI
{
    private const int MostSpeeches = 4;
    private const float SpeechSeconds = 10;

    /// <summary>A pause this long between two taps ends a reaction.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Box effectParent;
    private readonly Dictionary<string, ObjectPool<Effecter>> effectPool = [];
    private readonly SpeechBubble speechTemplate = Template.Of(static () => new SpeechBubble());
    private readonly ObjectPool<SpeechBubble> speeches = new();
    private PandaEffectCSV? currentEffectCSV;
    private int interactionCount;
    private DateTime lastEffectTs;

    private void InteractWithPanda()
    {
        // A pause of exactly two seconds already draws a new reaction and sets the count back to
        // 0. If none is found, the tap does nothing and the next one draws again.
        if (currentEffectCSV is null || Clock.UtcNow - lastEffectTs >= Patience)
            (currentEffectCSV, interactionCount) = (container.FindRandomEffect(pandaId), 0);
        if (currentEffectCSV is not { } reaction)
            return;

        // With a maxCount of 3, the first three taps (counts 0 to 2) show the usual effect, and
        // the fourth and later ones the hidden effect.
        var isHidden = interactionCount >= reaction.maxCount;
        ShowInteractEffect(isHidden ? reaction.hiddenEffectName : reaction.effectName);
        // The panda speaks on the first tap of each stage only: at count 0 and, with a maxCount of
        // 3, at count 3. A maxCount of 0 starts with the hidden line.
        if (interactionCount == (isHidden ? reaction.maxCount : 0))
            CreateSpeech(pandaId, reaction.id, isHidden);
        (interactionCount, lastEffectTs) = (interactionCount + 1, Clock.UtcNow);
    }

    private void ShowInteractEffect(string key)
    {
        // A pool is made when its effect is first needed and kept under the effect's name for
        // later taps.
        if (!effectPool.TryGetValue(key, out var pool))
            (pool = effectPool[key] = new()).Init(ResourceEnum.Effects, key, effectParent);

        pool.CreateNewItem(effect =>
        {
            effect?.At(0, 0).SetKey(EffectOwner.None, key);
            effect?.Show(finish: () => pool.Return(effect));
        });
    }

    private void HideAllEffects()
    {
        // Ended rather than only returned: an effect that thinks it is still showing would ignore the next tap.
        foreach (var effect in effectPool.Values.SelectMany(static pool => pool.activeItems).ToList())
            effect.InActive();
        (currentEffectCSV, interactionCount, lastEffectTs) = (null, 0, DateTime.MinValue);
    }

    private void CreateSpeech(int speakerId, int effectId, bool isHidden)
    {
        if (container.GetRandomSpeech(effectId, isHidden) is not { } line)
            return;

        // With four bubbles up, the one at the head of the list is returned first, so the new one
        // never makes a fifth.
        if (speeches.ActiveObjectCount >= MostSpeeches)
            speeches.Return(speeches.activeItems[0]);

        speeches.CreateNewItem(bubble =>
        {
            bubble?.SetIcon(AssetManager.GetAssetIcon(new Asset(AssetEnum.Panda, speakerId, 1)));
            bubble?.SetText(LocalizationSystem.GetLocalizedText(line.speech));
            bubble?.Active(SpeechSeconds, () => speeches.Return(bubble));
            RelocateSpeeches();
        });
    }

    /// <summary>The newest is lowest.</summary>
    private void RelocateSpeeches()
    {
        // Reversed, the last bubble gets index 0 and stays at the bottom; the ones before it stand
        // at 124, 248 and 372.
        foreach (var (index, bubble) in speeches.activeItems.Reverse().Index())
            bubble.SetYPos(speechTemplate.GetHeight() * index);
    }
}
