/*
 * Draws one tier of the cake by stacking the pictures of its steps, and animates the step just
 * confirmed. InitInfo clears the tier and sets the cake from which asset names are made, so it
 * comes before Show and ShowAnimation. Show switches on the layers up to a step; ShowAnimation
 * then acts out the last of them and calls back at the end. The decoration arrives through a load
 * callback: decoRequest tells the wanted load from outdated ones, and onDecoLoaded holds an
 * animation that has to wait for it.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

public sealed partial class MakeCakeWindow
{
    /// <summary>One tier: the sponge or iced cake, with the icing being spread, the pattern and the decoration over it.</summary>
    private sealed class CakeItem(
        MakeCakeWindow_view view, Image img_icon, Image img_cakeIconMask, Image img_cakePattern, Image img_cakePatternCicle, Node trans_cakeDeco)
    {
        private const string PictureBundle = "texture/makecake";
        private const string DecoBundle = "ui/window/cakedeco";
        private const string DecoSparkle = "Healing";
        private const string PipingClip = "makecakeParrternCicle";

        /// <summary>
        /// Added to the width and taken from the height, each time from the size at the start: a
        /// tier of 400 by 300 measures 480 by 220 when the curve stands at 1.
        /// </summary>
        private const float Squash = 80;
        private const float SquashSeconds = 1;
        private const float BandHeight = 0.2f;
        private const float BandSeconds = 0.27f;
        private const float BandPause = 0.08f;
        private const float PipingSeconds = 1.2f;
        private const float PipingDelay = 0.35f;

        private CakeInfo m_cakeInfo = null!;
        private Node? decoObject;

        /// <summary>The round pattern image is the one in use. Every pattern is piped, so none sets it.</summary>
        private bool isPartternFull;

        /// <summary>Stands for the load of the decoration that is wanted now; null when none is on its way.</summary>
        private object? decoRequest;
        private Action? onDecoLoaded;

        /// <summary>Loads the picture of some goods ahead of the tap that shows it, so that the cake does not blink.</summary>
        public static void Preload(CakeInfo cake, Make_cakeCSVDataInfo goods)
        {
            // A decoration is a node from DecoBundle and not a texture, so its loading is left to
            // ShowDeco.
            if (goods.type != (int)eCakeStepType.deco)
            {
                AssetManagerEx.Get.LoadAsset<Texture>(AssetName(cake, goods), PictureBundle, null);
            }
        }

        public void InitInfo(CakeInfo cakeInfo)
        {
            // Show only switches layers on, so whatever an earlier cake or step left visible has
            // to be hidden here.
            Hide(img_icon.Node, img_cakeIconMask.Node, img_cakePattern.Node, img_cakePatternCicle.Node, trans_cakeDeco);
            RemoveDeco();
            m_cakeInfo = cakeInfo;
        }

        /// <summary>Draws the tier as it is after a step; before the first one there is nothing to draw.</summary>
        public void Show(eCakeStepType cakeStepType)
        {
            if (cakeStepType >= eCakeStepType.cake)
            {
                SetVisible(true);
                // The base is the plain cake after the first step and the iced picture after any
                // later one.
                SetPicture(img_icon, cakeStepType == eCakeStepType.cake ? eCakeStepType.cake : eCakeStepType.color);
            }

            if (cakeStepType >= eCakeStepType.color)
            {
                // Only the picture is set. The mask stays hidden until PlayIcing, which shows it
                // and relies on this picture being there.
                SetPicture(img_cakeIconMask, eCakeStepType.color);
            }

            if (cakeStepType >= eCakeStepType.pattern)
            {
                ShowPattern();
            }

            if (cakeStepType >= eCakeStepType.deco)
            {
                ShowDeco();
            }
        }

        public void SetVisible(bool isVisible) => img_icon.Node.IsActive = isVisible;

        public void SetPatternVisible(bool isVisible) => (isPartternFull ? img_cakePatternCicle : img_cakePattern).Node.IsActive = isVisible;

        /// <param name="callFollow">Is handed the point that moves with the icing, to hang a tool on.</param>
        public void ShowAnimation(eCakeStepType cakeStepType, Action? onAnimationDone, Action<Node>? callFollow = null)
        {
            switch (cakeStepType)
            {
                case eCakeStepType.cake:
                    PlayPlate(onAnimationDone);
                    break;
                case eCakeStepType.color:
                    PlayIcing(onAnimationDone, callFollow);
                    break;
                case eCakeStepType.pattern:
                    PlayPattern(onAnimationDone);
                    break;
                default:
                    PlayDeco(onAnimationDone);
                    break;
            }
        }

        /// <summary>
        /// Icing and pattern pictures vary with the cake's type, decorations with its DecoId(): an
        /// image "icing" on a cake whose TypeId() gives 2 becomes icing_2. A missing row falls to
        /// the last case and gives an empty name.
        /// </summary>
        private static string AssetName(CakeInfo cake, Make_cakeCSVDataInfo? goods) => (eCakeStepType?)goods?.type switch
        {
            eCakeStepType.color or eCakeStepType.pattern => $"{goods.image}_{cake.TypeId()}",
            eCakeStepType.deco => $"{goods.image}_{cake.DecoId()}",
            _ => goods?.image ?? "",
        };

        private string AssetName(eCakeStepType step) => AssetName(m_cakeInfo, m_cakeInfo.GetStepCSVConfig(step));

        private void SetPicture(Image image, eCakeStepType step) => UIHelp.SetSpriteByTexture(image, AssetName(step), PictureBundle);

        private void ShowPattern()
        {
            isPartternFull = false;
            SetPatternVisible(true);
            SetPicture(img_cakePattern, eCakeStepType.pattern);
            img_cakePattern.FillAmount = 1;
        }

        private void ShowDeco()
        {
            trans_cakeDeco.IsActive = true;
            RemoveDeco();
            var request = decoRequest = new object();
            AssetManagerEx.Get.LoadAsset<Node>(AssetName(eCakeStepType.deco), DecoBundle, template =>
            {
                // If a second decoration is chosen while the first is loading, decoRequest holds
                // the second token; the first callback still has the older one and leaves without
                // cloning anything.
                if (request != decoRequest || !trans_cakeDeco.IsAlive())
                {
                    return;
                }

                // A failed load leaves decoObject null, yet a waiting animation is still released
                // below, as the step could not end otherwise.
                if (template is not null)
                {
                    decoObject = SceneUtils.CloneAsChild(template, trans_cakeDeco);
                    SceneUtils.RemoveComponents<Canvas>(decoObject, immediately: true);
                    decoObject.Find(DecoSparkle)?.IsActive = false;
                }

                // Both fields are cleared before the call, because the waiting action runs
                // PlayDeco again, which would go back to waiting if decoRequest were still set.
                var waiting = onDecoLoaded;
                (decoRequest, onDecoLoaded) = (null, null);
                waiting?.Invoke();
            });
        }

        // At once rather than at the end of the frame, when the finished cake is photographed.
        private void RemoveDeco()
        {
            decoObject?.DestroyNow();
            (decoObject, decoRequest, onDecoLoaded) = (null, null, null);
        }

        private void PlayPlate(Action? onDone)
        {
            GameVideoPlayer.PlayCake_plate();
            var (tier, size) = (img_icon.Node, img_icon.Node.Size);
            Tween.Value(tier, 0, Squash, SquashSeconds, squash => tier.Size = size + new Vector2(squash, -squash))
                .Ease(GameData.GetCuveByType(eCuveType.ScaleEslastic).animCurve)
                .Then(onDone);
        }

        private void PlayIcing(Action? onDone, Action<Node>? callFollow)
        {
            // The preview has already drawn the base iced, so it goes back to the plain cake for
            // the icing to spread over it.
            SetPicture(img_icon, eCakeStepType.cake);
            var icing = img_cakeIconMask.Node;
            icing.IsActive = true;
            icing.GetOrAdd<MakeCakeColorAnimation>().Play(BandHeight, BandSeconds, OnIced, callFollow, BandPause);

            void OnIced()
            {
                // The base takes the iced picture before the mask is hidden, or the tier would
                // look plain again.
                SetPicture(img_icon, eCakeStepType.color);
                icing.IsActive = false;
                onDone?.Invoke();
            }
        }

        private void PlayPattern(Action? onDone)
        {
            ShowPattern();
            var tool = view.trans_toolPatter;
            img_cakePattern.Node.GetOrAdd<MakeCakePatternFillAnimation>().Play(PipingSeconds, OnPiped, 0, PipingDelay);
            tool.SetParent(img_cakePattern.Node, keepWorld: false);
            tool.IsActive = true;
            tool.Get<ClipPlayer>()?.Play(PipingClip);

            void OnPiped()
            {
                // Both tiers share this tool. It goes back before onDone, which on a cake of two
                // tiers starts piping the other one and moves the tool there; afterwards would
                // pull it off that tier.
                tool.SetParent(view.trans_cakeRoot, keepWorld: false);
                onDone?.Invoke();
            }
        }

        // A decoration that is still loading is waited for, and one that failed to load takes no time.
        private void PlayDeco(Action? onDone)
        {
            if (decoRequest is not null)
            {
                onDecoLoaded = () => PlayDeco(onDone);
                return;
            }

            decoObject?.Find(DecoSparkle)?.IsActive = true;
            var animator = decoObject?.Get<ClipPlayer>();
            animator?.Play();
            Tween.After(trans_cakeDeco, animator?.LengthOf() ?? 0, () => onDone?.Invoke());
        }
    }
}
