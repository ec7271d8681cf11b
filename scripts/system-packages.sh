#!/usr/bin/env bash
# Makes sure that the machine has what the game needs ("play"), or what the game and its tests need ("test").
# On Debian and Ubuntu the missing packages are installed; on another Linux they are named. Other systems need none.
set -euo pipefail

# Each line: a library or a command, and the Debian package that brings it.
needed_to_play=(
  "libGL.so.1 libgl1"
  "libGLX_mesa.so.0 libglx-mesa0"
  "libfontconfig.so.1 libfontconfig1"
  "libX11.so.6 libx11-6"
  "libXext.so.6 libxext6"
  "libXi.so.6 libxi6"
)
needed_to_test=(
  "Xvfb xvfb"
  "xdotool xdotool"
  "fc-list fontconfig"
)

# Letters that Open Sans lacks come from the system's fonts, and the tests draw some. Each line: a language and a package.
fonts_to_test=(
  "ar fonts-dejavu-core"
  "ja fonts-noto-cjk"
)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2
  exit 1
fi
[[ $(uname) == Linux ]] || exit 0

libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
missing=()

need() {
  local entry name package
  for entry; do
    read -r name package <<<"$entry"
    [[ $libraries == *"$name "* ]] || command -v "$name" >/dev/null || missing+=("$package")
  done
}

need "${needed_to_play[@]}"
if [[ ${1:-play} == test ]]; then
  need "${needed_to_test[@]}"
  for entry in "${fonts_to_test[@]}"; do
    [[ -n $(fc-list ":lang=${entry% *}" 2>/dev/null) ]] || missing+=("${entry#* }")
  done
fi
((${#missing[@]})) || exit 0

install() {
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    # Without a terminal nobody can answer a question for the password.
    if [[ -t 0 ]]; then as_root=(sudo "${as_root[@]}"); else as_root=(sudo -n "${as_root[@]}"); fi
  fi

  echo "Installing ${missing[*]}" >&2
  # One source that cannot be reached fails the update, though the others may have all that is needed.
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}"
}

if ! command -v apt-get >/dev/null || ! install >&2; then
  echo "Please install these packages, named here as Debian names them: ${missing[*]}" >&2
  exit 1
fi
