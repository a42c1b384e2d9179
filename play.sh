#!/usr/bin/env bash
# Builds Dovrenna and runs it: ./play.sh [--data-dir DIR] [--settings FILE] [--developer]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_dotnet

if [[ ! " $* " =~ \ (--help|-h|-\?|--version)\  ]]; then
  install_packages "${needed_to_play[@]}" || echo "They could not be installed; the window may not open." >&2
  install_packages "${optional_to_play[@]}" || echo "They could not be installed; the game starts without them." >&2
fi

project=$root/src/Dovrenna.Desktop
build=(dotnet build "$project" -c Release --disable-build-servers -target:Build -getProperty:TargetPath)
stamp=$project/obj/play.sh.built

# A digest of what the build reads: this command line and the tree's place, every file at the top of the tree and under
# src/ and assets/ but the projects' own bin/ and obj/, each with its size and times (the change time moves with any
# write, even one that puts the old modification time back), the SDKs installed beside dotnet, and the build tools'
# variables. It fails when it cannot tell, and the start then builds.
inputs() {
  local dotnet sdks
  dotnet=$(readlink -f "$(command -v dotnet)")
  sdks=$(dirname "$dotnet")/sdk
  {
    printf '%s\n' "${build[@]}" "$dotnet" &&
      cd "$root" &&
      find -L . -mindepth 1 -maxdepth 1 -type f -printf '%p %s %T@ %C@\n' &&
      find -L src assets \( -path 'src/*/bin' -o -path 'src/*/obj' \) ! -path 'src/*/*/*' -prune -o \
        ! -type d -printf '%p %s %T@ %C@\n' &&
      if [[ -d $sdks ]]; then find -L "$sdks" -mindepth 1 -maxdepth 1 -printf 'sdk %f %C@\n'; else dotnet --version; fi &&
      { env | grep -iE '^(dotnet|msbuild|nuget)' || true; }
  } | LC_ALL=C sort | sha256sum | cut -c1-64
}

# A digest of the built program's folder: whatever builds it again leaves files of another size or time there.
outputs() {
  find -L "$(dirname "$1")" -type f -printf '%P %s %T@\n' | LC_ALL=C sort | sha256sum | cut -c1-64
}

# When nothing that the build reads or made has changed since this script last built, the program starts at once.
current=$(inputs) || current=
if [[ $current && -f $stamp ]] && { IFS= read -r program && IFS= read -r recorded; } <"$stamp" &&
  [[ -f $program ]] && [[ $recorded == "$current $(outputs "$program")" ]]; then
  exec dotnet "$program" "$@"
fi

rm -f "$stamp"
[[ -d $project/bin/Release || ! -t 1 ]] || echo "Building Dovrenna for the first time; this takes a minute."
program=$("${build[@]}")
if [[ $current ]] && made=$(outputs "$program"); then
  mkdir -p "$(dirname "$stamp")" && printf '%s\n%s\n' "$program" "$current $made" >"$stamp.new" && mv "$stamp.new" "$stamp"
fi
exec dotnet "$program" "$@"
