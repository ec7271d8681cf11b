#!/usr/bin/env bash
# Builds the game if anything has changed, and plays it. The options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
out=$root/bin/play

is_current() {
  [[ -f $out/built && -z $(find "$root/src" "$root"/*.props "$root/run.sh" \( -name bin -o -name obj \) -prune -o -newer "$out/built" -print) ]]
}

publish() (
  cd "$root"
  dotnet publish src/desktop --configuration Release --artifacts-path "$out/work" --output "$out/game" \
    --verbosity quiet --nologo --disable-build-servers "$@"
)

build() {
  echo "Building Pondpaw 2..."
  mkdir -p "$out"
  rm -rf "$out/built" "$out/game"
  touch "$out/building"

  # Code that is compiled ahead starts much sooner. That takes a compiler package, which not every feed has for every machine.
  publish --use-current-runtime --no-self-contained -p:PublishReadyToRun=true >"$out/ahead-of-time.log" 2>&1 || publish
  mv "$out/building" "$out/built"
}

# The game may well run without one of the packages, and says so itself if it cannot.
bash "$root/scripts/system-packages.sh" play || command -v dotnet >/dev/null
is_current || build >&2 </dev/null
exec dotnet "$out/game/pondpaw.dll" "$@"
