/*
 * Builds the privacy prompt on its own canvas: a backdrop, then a titled panel with a lock, a text
 * and two buttons. It returns the UserConsentUI component, not the entity, because the toolkit's
 * settings take that component as their template.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Design;

/// <summary>The consent screen.</summary>
internal static class ConsentLayout
{
    public static UserConsentUI Build()
    {
        var root = Elements.NewCanvas("UserConsent", CanvasOrder.Prompt).Entity;
        root.AddBackdrop();
        var panel = root.AddTitledPanel("blue", "YOUR PRIVACY", new Box(0, -20, 1200, 620));
        panel.AddImage("ui/icon/lock", new Box(-410, 60, 210));
        panel.AddParagraph(
            "Your progress stays on this computer. By continuing, you accept our privacy policy.",
            48,
            new Box(130, 56, 780, 270)).Alignment = Edge.Left;
        // The component gets just the two buttons; no click handlers are attached here.
        return root.Add(new UserConsentUI
        {
            _privacyPolicy = panel.AddWideButton(
                "privacyPolicy", "blue", "ui/icon/question", "Privacy policy", new Box(-244, -180, 570, 130)),
            _continue = panel.AddWideButton(
                "continue", "green", "ui/icon/next", "Continue", new Box(300, -180, 458, 130)),
        });
    }
}
