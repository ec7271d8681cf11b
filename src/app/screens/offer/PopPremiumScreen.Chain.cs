/*
 * Runs the sign-up steps in the order of JoinStep. A submit method picks the first step, Run
 * starts it, and the step's answer comes back to GoOn, which runs the next step or ends with the
 * failure's text. End hands the outcome to the view. nextStep keeps its value after a failure, so
 * that the next submit can resume there, and isBusy drops submits while a step is under way.
 */
using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

// The sign-up chain. It remembers the step that failed, because those before it cannot be done twice.
public sealed partial class PopPremiumScreen
{
    private const int GeneratedPasswordLength = 10;

    /// <summary>
    /// The step that runs now or that failed last. It begins as Account, the enum's zero value.
    /// </summary>
    private JoinStep nextStep;
    private bool isBusy;

    /// <summary>
    /// The order is the order of work, since GoOn adds one to get the next step. After Pets (4)
    /// comes 5, which has no name and falls to Run's default case, the success.
    /// </summary>
    private enum JoinStep
    {
        Account,
        Person,
        BackendUser,
        Premium,
        Pets,
    }

    private void SignUpSubscribeMembership(string firstName, string lastName, string email, bool optin) =>
        SubmitForm(firstName, lastName, email, chosenPassword: null, zipCode: "", optin);

    private void SubmitSignUpEmail(string name, string lastName, string email, string password, string zipCode) =>
        SubmitForm(name, lastName, email, password, zipCode, optIn: true);

    /// <summary>
    /// This owner has an account, so an untouched chain starts at Person instead of Account. After
    /// a failure it goes on from the failed step.
    /// </summary>
    private void SubmitSubscribeEmail(string email, bool join)
    {
        if (isBusy)
            return;

        model.userOptIn = model.user.optIn = join;
        model.SetCatData();
        Run(nextStep == JoinStep.Account ? JoinStep.Person : nextStep);
    }

    private void SubmitForm(string name, string lastName, string email, string? chosenPassword, string zipCode, bool optIn)
    {
        if (isBusy)
            return;

        (model.userName, model.userLastName, model.userEmail) = (name.Trim(), lastName.Trim(), email.Trim());
        (model.userZipCode, model.userOptIn) = (zipCode.Trim(), optIn);
        view.ShowBlocker();

        AuthManager accounts = AuthManager.Instance;
        string? signedInAs = accounts.auth?.CurrentUser?.Email;
        bool isSignedInAddress = Addresses.AreSame(signedInAs, model.userEmail);
        if (CRMPerson.Refusal(model.userEmail) is { } refusal)
        {
            End(refusal);
        }
        else if (isSignedInAddress && accounts.activeRegUser is { } account && Addresses.AreSame(account.Email, signedInAs))
        {
            // An earlier try made the account. The CRM is told again only when it has not heard this choice of opt-in.
            bool crmKnows = nextStep > JoinStep.Person && model.user.optIn == optIn;
            model.HasGeneratedPassword |= model.userPassword is "";
            // Must come after the opt-in comparison, because it overwrites model.user.optIn with
            // the new choice. userPassword is kept from the earlier try, so a password typed now
            // is not used.
            TakeAccount(account);
            // After a failed BackendUser (2 > 1) with the same opt-in, this resumes there. With a
            // changed opt-in it starts from Person and repeats the steps after it.
            Run(crmKnows ? nextStep : JoinStep.Person);
        }
        else if (model.panelType == PANEL_USER_GUEST && !string.IsNullOrEmpty(signedInAs) && !isSignedInAddress)
        {
            End($"Your account already has an address. Please use {signedInAs}.");
        }
        else
        {
            model.userPassword = chosenPassword ?? GeneratePassword(GeneratedPasswordLength);
            model.HasGeneratedPassword = chosenPassword is null;
            Run(JoinStep.Account);
        }
    }

    private void Run(JoinStep step)
    {
        (nextStep, isBusy) = (step, true);
        switch (step)
        {
            case JoinStep.Account:
                string name = $"{model.userName} {model.userLastName}".Trim();
                AuthManager.Instance.SignUpEmail(name, model.userEmail, model.userPassword, fromAnon: model.panelType == PANEL_USER_GUEST);
                Listen(AuthManager.SignCallback, SubmitSignUpEmail2);
                break;
            case JoinStep.Person:
                CRMDatabase.Instance.CreatePerson(model.user, OnPersonCreated);
                break;
            case JoinStep.BackendUser:
                model.Save(saved => GoOn(saved ? null : SIGNUP_PROCESS_FAIL_SAVING_USER));
                break;
            case JoinStep.Premium:
                model.PremiumUser = 1;
                model.SavePremium(Node, saved => GoOn(saved ? null : SIGNUP_PROCESS_FAIL_SET_PREMIUM));
                break;
            case JoinStep.Pets when model.cats.Count > 0:
                CRMDatabase.Instance.CreateCats(model.cats, OnPetsCreated, skipAuthentication: true);
                break;
            // Also reached from Pets when there are no cats to send.
            default:
                End(REMARK_SUCCESS);
                break;
        }
    }

    // The CRM client outlives the offer, and answers all the same.
    private void GoOn(string? failure)
    {
        if (IsDoomed)
            return;

        if (failure is null)
            Run(nextStep + 1);
        else
            End(failure);
    }

    private void End(string remark)
    {
        isBusy = false;
        view.SignUpProcessCallback(remark);
    }

    private void SubmitSignUpEmail2(RegStruct result)
    {
        // The signal is shared with the guest sign-in, whose result must not reach this handler.
        StopListening(AuthManager.SignCallback, SubmitSignUpEmail2);
        if (result.Success)
            TakeAccount(result);
        GoOn(result.Success ? null : result.Remark ?? CRMDatabase.CRM_FAILED);
    }

    private void TakeAccount(RegStruct account)
    {
        // The account has its password by now, so the form no longer offers to choose one.
        view.signUpMemberShipView.btChoosePassword.Active = false;
        model.user.TakeIdentity(account);
        (model.user.ZipCode, model.user.Password, model.user.optIn) = (model.userZipCode, model.userPassword, model.userOptIn);
    }

    private void OnPersonCreated(string status, string? personId)
    {
        model.vintrelUuid = personId ?? "";
        GoOn(status == CRMDatabase.CRM_SUCCESS ? null : status);
    }

    // The owner is a member by now, so nothing that goes wrong with the pets stops the join.
    private void OnPetsCreated(string status, List<Cat>? pets)
    {
        if (IsDoomed || status != CRMDatabase.CRM_SUCCESS || pets is not [_, ..])
        {
            GoOn(null);
            return;
        }

        // Pairs by position and stops at the shorter list: with three cats and two pets back, the
        // third cat keeps its crmId.
        foreach ((Cat cat, Cat pet) in model.cats.Zip(pets))
            cat.crmId = pet.crmId;
        // The result is ignored, and GoOn(null) leads past Pets to the success.
        Node.Attach<ZBKCat>().UpdateCats(model.cats, model.user.userToken, _ => GoOn(null));
    }
}
