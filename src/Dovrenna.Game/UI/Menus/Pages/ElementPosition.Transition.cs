namespace Dovrenna.Game.UI;

// Parked -> waiting -> entering -> in place -> waiting -> leaving -> parked.
public sealed partial class ElementPosition
{
    private const float GridStep = 1.05f;

    /// <summary>Seconds that an entry waits beyond an atlas refresh.</summary>
    private const float RefreshMargin = 0.4f;

    internal static readonly Vector3 Parked = new(1000, 1000, 0);
    private static readonly Vector2 GridOrigin = new(0.128f, 3.4f);

    /// <summary>Where the page's border stands from the pressed element that carries it.</summary>
    internal static readonly Vector3 BorderOffset = new(0.065f, -0.28f, 0);

    public bool delayed;
    public bool threeD;
    public float numberElement;
    public float delayMenu;

    /// <summary>The element has been opened at least once.</summary>
    public bool active;

    /// <summary>The page's open flag as it was seen last frame.</summary>
    public bool OldActivate;

    /// <summary>The direction of the current transition.</summary>
    public bool activate, desactivate;

    public bool activedelay;
    public float delayTimer;
    public bool activeTransition;
    public float timer;

    /// <summary>How far in the element is, from 0 to 1.</summary>
    public float slideX = 1;

    public float alpha;

    /// <summary>The entry waits for an atlas refresh.</summary>
    public bool updateTexture;

    /// <summary>This element was the last one pressed when its page closed.</summary>
    public bool touchTransition;

    public bool startBlinking;
    public bool justGotDeactivated;
    public bool isPlaneInFinalPosition;

    public void Activate()
    {
        PrepareTransition();
        updateTexture = menuManager.updateTexture;
        if (updateTexture && !panel.noUpdateDelay)
            delayTimer += menuManager.canvasMenuCounter + RefreshMargin;

        active = true;
        lCanvas?.Alpha = 0;
        touched = false;
    }

    public void Desactivate()
    {
        numberElement = panel.numberElement;
        PrepareTransition();
    }

    public void UpdateAlpha()
    {
        if (changer && activeTransition)
            ApplyBoxColour();
    }

    private void PrepareTransition()
    {
        delayMenu = panel.delayMenu;
        delayTimer = delayMenu * delay;
        timer = canvasScript.timeToSlide;
        activedelay = true;
    }

    private void FollowPage()
    {
        if (panel.activate != OldActivate)
        {
            OldActivate = activate = panel.activate;
            desactivate = !activate;
            if (activate)
                Activate();
            else
                Desactivate();
        }

        if (!delayed || !activedelay)
            return;

        delayTimer -= Time.Delta;
        if (delayTimer <= 0)
            BeginTransition();
    }

    private void BeginTransition()
    {
        activedelay = false;
        updateTexture = false;
        activeTransition |= !threeD;
        if (!activate)
        {
            if (!threeD)
                animator?.Off();
            return;
        }

        panel.numberElement = Math.Max(panel.numberElement, positionInMenu);
        panel.numberElement1 = Math.Min(panel.numberElement1, positionInMenu);
        canvasScript.menuDelai = panel.numberElement - panel.numberElement1;
        animator?.On();
    }

    private void StepTransition()
    {
        timer -= Time.Delta;
        useRegularMaterial = false;
        float left = Maths.Clamp01(timer / canvasScript.timeToSlide);
        slideX = activate ? 1 - left : left;
        lCanvas?.Alpha = slideX;
        if (activate)
            StepEntry();
        else
            StepExit();
        ApplyBoxColour();
    }

    private void StepEntry()
    {
        var place = positionInMenu == FreeRow
            ? startPosition
            : new Vector3(GridOrigin.X + positionInMenux * GridStep, GridOrigin.Y - positionInMenu * GridStep, 0);
        Transform.LocalPosition = selected ? place with { Z = startPosition.Z - canvasScript.selectedObjectMaxDepth - 0.1f } : place;
        panel.HighlightFirstButton(buttonAction);
        isPlaneInFinalPosition = true;
        activeTransition = timer > 0;
    }

    private void StepExit()
    {
        justGotDeactivated = true;
        isPlaneInFinalPosition = false;
        // Only the element that carries the border starts its flash: another one pressed earlier on the page, a card
        // marked by a first click for instance, would flash the border round a way back.
        if (startBlinking && touchTransition && !isBackButton)
            BlinkPageBorder();
        startBlinking = false;

        // The pressed element goes one way and the rest of the page the other; a way back reverses both.
        float push = panel.transitionMoveSpeed * Time.Delta * (panel.backTransition ? -1 : 1);
        Transform.LocalPosition += Vector3.UnitZ * (touchTransition ? push : -push);
        if (touchTransition)
            CarryPageBorder();
        if (timer <= 0)
            FinishExit();
    }

    private void BlinkPageBorder()
    {
        if (panel.borderSelectTransform?.Owner.Get<Blink>() is not { } blink)
            return;

        blink.blinkDuration = panel.blinkDuration;
        blink.blinkPeriod = panel.blinkPeriod;
        blink.blinkCounter = 0;
    }

    private void CarryPageBorder()
    {
        if (panel.borderSelectTransform is not { } frame)
            return;

        bool upsideDown = Transform.LocalEulerAngles.Z > 30;
        frame.LocalEulerAngles = new Vector3(0, 0, upsideDown ? 180 : 0);
        frame.LocalPosition = Transform.LocalPosition + (upsideDown ? -BorderOffset : BorderOffset);
    }

    private void FinishExit()
    {
        Transform.LocalPosition = Parked;
        if (touchTransition)
            panel.borderSelectTransform?.LocalPosition = Parked;

        activeTransition = false;
        touchTransition = false;
        justGotDeactivated = false;
        if (changer && !panel.noUpdateTexture && (menuManager.updateTexture || menuManager.updateLeaderboardTexture))
            menuManager.UpdateTexturesInit();
        panel.Owner.SetActive(false);
    }

    private void ApplyBoxColour()
    {
        float most = localAlpha * canvasScript.maxBoxAlpha;
        alpha = Math.Clamp(slideX * canvasScript.alphaAnimationCoefficient * most, 0, most);
        colorMat = textureId is 4 or 5 ? new Color(slideX, slideX, slideX, alpha) : colorMat.WithAlpha(alpha);
        if (!changer)
            return;

        materialRef?.Color = colorMat;
        additionalMaterialToControl?.Color = colorMat;
        if (textureId == 0)
            materialRefNext?.Color = colorMat;
    }
}
