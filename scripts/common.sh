# shellcheck shell=bash
# What the scripts share. They stay in the caller's folder, so that relative paths in arguments keep their meaning.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libegl1 libgl1 libgl1-mesa-dri)
window_packages=("${drawing_packages[@]}" libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)

# Installs those of the named Debian packages that are missing. Without the right to, prints the line that does and
# fails. Other systems are left to their owners.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi

  echo "Some system packages are missing. This line installs them:" >&2
  echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project, or with no argument all of them, and says nothing unless it fails.
build() {
  local output
  output=$(cd "$root" && dotnet build "$@" --verbosity quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# publish PROJECT SYSTEM OUTPUT makes a self-contained build, compiled ahead of time. It is built apart from the
# everyday build, whose restored packages would otherwise be swapped for that system's.
publish() {
  dotnet publish "$1" --runtime "$2" --self-contained --output "$3" --verbosity quiet \
    --artifacts-path "$root/artifacts/publish-build" -p:PublishReadyToRun=true -p:DebugType=embedded
}

# run_project FOLDER PROGRAM [ARGUMENT...] becomes that project's program, building it first if a source has changed.
run_project() {
  local project=$1 output=$root/artifacts/bin/${1##*/}/release program=$2
  shift 2

  # Even a build with nothing to do takes seconds. Folders count as sources, so that a deleted file is noticed.
  local stamp=$output/.built sources=("$root"/{src,tools,content} "$root"/*.props)
  if [[ ! -e $stamp || -n $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then
    mkdir -p "$output"
    touch "$stamp.$$"
    build "$project"
    mv "$stamp.$$" "$stamp"
  fi

  exec dotnet "$output/$program.dll" "$@"
}
